/*
 * Paints the details that tell one landscape from another, in two passes around the ridges.
 * Landscape calls Birds before the first ridge, OnRidge after each one, so that the next can hide
 * the feet of what stands there, and InFront once after the last. A motif without a case in one of
 * the two switches adds nothing in that pass; snow has a case in both. Positions and sizes come
 * from the noise shared with the ridges, so the order of draws shapes the picture. Y grows
 * downwards, so a negative offset lifts.
 */
using SkiaSharp;

namespace Ulmarin;

/// <summary>What gives a landscape its own face: trees, roofs, water, weather.</summary>
internal sealed class Motifs(Brush brush, Noise noise, SKSize size, SKColor sky, SKColor accent)
{
    public void Birds(SKColor ink)
    {
        var flock = Anywhere(0.35f, 0.65f, 0.05f, 0.12f);
        for (var i = 0; i < 5; i++)
        {
            var (at, wing) = (flock + new SKPoint(noise.Next(-90, 90), noise.Next(-26, 26)), noise.Next(7, 12));
            foreach (var side in new[] { -wing, wing })
                brush.Curve(at, at + new SKPoint(side * 0.5f, -wing * 0.7f), at + new SKPoint(side, -wing * 0.4f), ink, 1.6f);
        }
    }

    /// <summary>What stands on a ridge; <paramref name="depth"/> runs from 0 at the farthest to 1 at the nearest.</summary>
    public void OnRidge(Motif motif, SKPoint[] crest, float depth, SKColor ink)
    {
        switch (motif)
        {
            // The guard covers pines and snow alike. With six ridges depth goes 0, 0.2 and so on
            // to 1, so trees stand on the nearest three and houses on the nearest two.
            case Motif.Pines or Motif.Snow when depth > 0.5f:
                Along(crest, motif == Motif.Pines ? 4 : 2, foot => Pine(foot, noise.Next(34, 62) * depth, ink));
                break;
            case Motif.Roofs when depth > 0.7f:
                Along(crest, 3, foot => House(foot + new SKPoint(0, 14), noise.Next(44, 62) * depth, ink));
                break;
            // Depth is exactly 0 on the first ridge and 1 on the last, so two pagodas are painted,
            // 34 and 56 wide. Leaving out 20 points at each end keeps them 100 units inside the
            // crest, and needs a crest of more than 40 points.
            case Motif.Pagoda when depth is 0 or 1:
                Pagoda(crest[20..^20].MinBy(point => point.Y) + new SKPoint(0, 10), 34 + (22 * depth), ink);
                break;
            case Motif.Clouds when depth < 1:
                for (var i = 0; i < 4; i++) Cloud(Pick(crest) + new SKPoint(0, noise.Next(20, 90)));
                break;
        }
    }

    public void InFront(Motif motif, SKColor ink)
    {
        switch (motif)
        {
            case Motif.Bamboo:
                foreach (var x in new[] { 0.012f, 0.04f, 0.075f, 0.955f, 0.985f })
                    Bamboo(size.Width * x, ink.WithAlpha((byte)noise.Next(110, 210)));
                break;
            case Motif.Water:
                Lake(ink);
                break;
            case Motif.Snow:
                Scatter(260, at => brush.Dot(at, noise.Next(1.2f, 3.6f), SKColors.White.WithAlpha(215)));
                break;
            case Motif.Embers:
                Scatter(110, at => brush.Dot(at, noise.Next(1, 3.2f), accent.WithAlpha((byte)noise.Next(90, 230))));
                break;
            case Motif.Blossom:
                Scatter(70, at =>
                    brush.Leaf(at, at + new SKPoint(noise.Next(6, 13), noise.Next(-8, 8)), 6, accent.WithAlpha(170)));
                Branch(new SKPoint(size.Width + 10, size.Height * 0.07f), MathF.PI * 0.97f, 120, 9, ink);
                break;
        }
    }

    private SKPoint Anywhere(float left = 0, float right = 1, float top = 0, float bottom = 1) =>
        new(size.Width * noise.Next(left, right), size.Height * noise.Next(top, bottom));

    private SKPoint Pick(SKPoint[] crest) => crest[(int)noise.Next(0, crest.Length - 1)];

    private void Scatter(int count, Action<SKPoint> paint)
    {
        for (var i = 0; i < count; i++) paint(Anywhere());
    }

    /// <summary>Things stand in small groups, not evenly spread.</summary>
    private void Along(SKPoint[] crest, int groups, Action<SKPoint> paint)
    {
        for (var group = 0; group < groups; group++)
        {
            // Starting 20 short of the end keeps the farthest step, up to 19, inside the crest:
            // with 202 points a group starts at 182 at the latest and ends by 201.
            var first = (int)noise.Next(0, crest.Length - 20);
            foreach (var step in new[] { 0, noise.Next(5, 9), noise.Next(13, 19) }) paint(crest[first + (int)step]);
        }
    }

    private void Pine(SKPoint foot, float height, SKColor ink)
    {
        brush.Line(foot + new SKPoint(0, 8), foot - new SKPoint(0, height), ink, height / 22);
        for (var tier = 0; tier < 5; tier++)
        {
            var (middle, reach) = (foot - new SKPoint(0, height * (0.95f - (0.16f * tier))), height * (0.1f + (0.055f * tier)));
            foreach (var side in new[] { -reach, reach })
                brush.Leaf(middle, middle + new SKPoint(side, reach * 0.45f), height / 11, ink);
        }
    }

    /// <summary>One storey under a roof with upturned eaves; returns the middle of its ridge.</summary>
    private SKPoint House(SKPoint foot, float width, SKColor ink)
    {
        // Measures in house widths, with y upwards from the foot, so one set of corners serves
        // every size.
        SKPoint At(float x, float y) => foot + new SKPoint(x * width, -y * width);
        brush.Shape(Colours.Mix(sky, ink, 0.18f), At(-0.36f, 0), At(-0.36f, 0.34f), At(0.36f, 0.34f), At(0.36f, 0));
        brush.Shape(ink, At(-0.06f, 0), At(-0.06f, 0.18f), At(0.06f, 0.18f), At(0.06f, 0));
        brush.Shape(ink,
            At(-0.46f, 0.28f), At(-0.62f, 0.38f), At(-0.4f, 0.39f), At(-0.26f, 0.52f),
            At(0.26f, 0.52f), At(0.4f, 0.39f), At(0.62f, 0.38f), At(0.46f, 0.28f));
        // Just under the roof's top at 0.52, so a storey set here overlaps the roof and leaves no
        // gap.
        return At(0, 0.5f);
    }

    private void Pagoda(SKPoint foot, float width, SKColor ink)
    {
        // Each storey stands on the point returned by the one below and is narrower by a tenth of
        // the first width. The five climb twice that width: 112 for a width of 56.
        for (var storey = 0; storey < 5; storey++) foot = House(foot, width * (1 - (0.1f * storey)), ink);
        brush.Line(foot, foot - new SKPoint(0, width * 0.35f), ink, 2.5f);
    }

    private void Cloud(SKPoint middle)
    {
        for (var streak = 0; streak < 3; streak++)
        {
            var (shift, reach) = (new SKPoint(noise.Next(-70, 70), streak * 12), new SKPoint(noise.Next(110, 230), 0));
            brush.Leaf(middle + shift - reach, middle + shift + reach, 15, Colours.Mix(sky, SKColors.White, 0.5f).WithAlpha(140));
        }
    }

    private void Bamboo(float x, SKColor ink)
    {
        var (joint, lean, width) = (new SKPoint(x, size.Height + noise.Next(0, 60)), noise.Next(-5, 5), noise.Next(6, 11));
        for (; joint.Y > size.Height * 0.14f; width *= 0.93f)
        {
            var next = joint + new SKPoint(lean, -noise.Next(90, 120));
            // The stem stops short of the joint, and the round caps take back part of that: at
            // width 10 it ends 12 below, the caps cover 5 and 4.65, and a gap of about 2 is left
            // as the knot.
            brush.Line(joint, next + new SKPoint(0, width + 2), ink, width);
            joint = next;
            var side = noise.Next() < 0.5f ? -1 : 1;
            for (var leaf = 0; leaf < 3; leaf++)
                brush.Leaf(joint, joint + new SKPoint(side * noise.Next(30, 85), (leaf * 24) - 8), 10, ink);
        }
    }

    private void Lake(SKColor ink)
    {
        var shore = size.Height * 0.84f;
        SKPoint[] water = [new(0, shore - 50), new(size.Width, shore - 50), new(size.Width, size.Height), new(0, size.Height)];
        // The wash starts clear 50 above the shore and reaches its full colour there; the clamped
        // gradient holds that colour down to the bottom edge.
        brush.Wash(water, shore - 50, sky.WithAlpha(0), shore, Colours.Mix(sky, ink, 0.14f));
        for (var i = 0; i < 46; i++)
        {
            var ripple = Anywhere(top: 0.85f);
            brush.Line(ripple, ripple + new SKPoint(noise.Next(20, 90), 0), ink.WithAlpha(55), 1.5f);
        }
        Boat(Anywhere(0.15f, 0.5f, 0.92f, 0.94f), ink);
    }

    /// <summary>A hull under an awning, and a boatman with his pole.</summary>
    private void Boat(SKPoint keel, SKColor ink)
    {
        SKPoint At(float x, float y) => keel + new SKPoint(x, -y);
        brush.Dot(At(-8, 13), 13, ink);
        brush.Shape(ink, At(-58, 14), At(0, 8), At(58, 16), At(36, -3), At(-38, -3));
        brush.Line(At(30, 10), At(31, 32), ink, 5);
        brush.Line(At(20, 46), At(58, -8), ink, 1.5f);
    }

    private void Branch(SKPoint from, float heading, float length, float width, SKColor ink)
    {
        var to = from + new SKPoint(MathF.Cos(heading) * length, MathF.Sin(heading) * length);
        brush.Line(from, to, ink, width);
        // Both children are thinner than their parent, which ends the recursion. From 9 the
        // thickest line runs through 5.85 and 3.8 to 2.47, and every other line also ends at the
        // third fork: 15 branches and 60 blossoms.
        if (width > 2.5f)
        {
            Branch(to, heading + noise.Next(0.1f, 0.5f), length * 0.75f, width * 0.65f, ink);
            Branch(to, heading - noise.Next(0.2f, 0.6f), length * 0.65f, width * 0.55f, ink);
        }
        for (var i = 0; i < 4; i++)
            brush.Dot(to + new SKPoint(noise.Next(-20, 20), noise.Next(-14, 14)), noise.Next(3, 7), accent.WithAlpha(200));
    }
}
