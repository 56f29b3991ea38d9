using Ulmarin.Trials;

using var play = Play.Launch(new PlayOptions { Seed = 7, Size = args.Length > 2 ? new(960, 540) : new(1600, 900) });
Directory.CreateDirectory(args[0]);
var n = 0;
new Tour(play, name => play.SavePng($"{args[0]}/{n++:00}-{name}.png")).Run(args[1] == "x");
