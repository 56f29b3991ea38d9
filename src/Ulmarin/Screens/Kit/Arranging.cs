using SkiaSharp;

namespace Ulmarin;

/// <summary>The words in which a screen says how a node sits and what it is bound to. Each returns the node.</summary>
public static class Arranging
{
    extension<T>(T node) where T : Node
    {
        public T Named(object name) => node.With(n => n.Name = $"{name}");

        /// <summary>Hands the node to whoever will work with it.</summary>
        public T Keep(out T reference) => reference = node;

        public T Hidden() => node.With(n => n.Hide());

        public T Wide(float width) => node.With(n => n.Width = width);

        public T Tall(float height) => node.With(n => n.Height = height);

        public T Growing(float share = 1) => node.With(n => n.Grow = share);

        public T Padded(Insets padding) => node.With(n => n.Padding = padding);

        public T Padded(float x, float y) => node.Padded(new Insets(x, y));

        public T Aligned(Align x, Align y) => node.With(n => (n.AlignX, n.AlignY) = (x, y));

        public T Centred() => node.Aligned(Align.Centre, Align.Centre);

        /// <summary>Moves the node from where it is aligned, y pointing up.</summary>
        public T Shifted(float x, float y) => node.With(n => n.Position = new SKPoint(x, y));

        public T On(Look look) => node.With(n => n.Look = look);

        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children) node.Add(child);
            return node;
        }

        /// <summary>Keeps the node in step with the game for as long as it is shown.</summary>
        public T Watching(Action<T> look) => node.With(n => n.Attach(new Watcher(() => look(n))));

        public T With(Action<T> change)
        {
            change(node);
            return node;
        }
    }

    extension<T>(T line) where T : Line
    {
        public T Spaced(float gap) => line.With(l => l.Gap = gap);

        public T Packed(Align pack) => line.With(l => l.Pack = pack);
    }

    extension(Label label)
    {
        public Label In(SKColor colour) => label.With(l => l.Colour = colour);

        public Label Justified(Align justify = Align.Centre) => label.With(l => l.Justify = justify);

        public Label Bold() => label.With(l => l.Strokes = new Strokes(Face: 0.6f));

        /// <summary>Shows a text that follows the game.</summary>
        public Label Reading(Func<string> text) => label.Watching(l => l.Text = text());
    }

    extension<T>(T button) where T : Button
    {
        /// <summary>Binds a tap to the button's own copy of the handlers.</summary>
        public T Does(Action<ButtonClick> binding) => button.With(b => b.Clicked += () => binding(b.Handler));

        /// <summary>Binds a tap to the button's own copy of the conversation and item handlers.</summary>
        public T Triggers(Action<事件控制> binding)
        {
            var handler = button.Attach(new 事件控制());
            return button.With(b => b.Clicked += () => binding(handler));
        }

        public T Opening(params Node[] panels) => button.With(b => b.Handler.打开面板.AddRange(panels));

        public T Closing(params Node[] panels) => button.With(b => b.Handler.关闭面板.AddRange(panels));

        public T Disabled() => button.With(b => b.Interactable = false);
    }
}
