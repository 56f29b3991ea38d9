namespace Ulmarin;

/// <summary>The few things that handlers do to the scene again and again.</summary>
public static class NodeExtensions
{
    /// <summary>The name of the label child that shows an object's caption. The object's own name is data.</summary>
    public const string CaptionName = "文字";

    extension(Node node)
    {
        public string Caption
        {
            get => node.Find<Label>(CaptionName).Text;
            set => node.Find<Label>(CaptionName).Text = value;
        }

        public ButtonClick Handler => node.Component<ButtonClick>();

        public void SetText(string path, string text) => node.Find<Label>(path).Text = text;

        /// <summary>Makes an object from a template, under this one.</summary>
        public Node Spawn(Func<Node> template, object name, string caption)
        {
            var child = node.Add(template());
            (child.Name, child.Caption) = ($"{name}", caption);
            return child;
        }

        /// <summary>In a group of tabs the chosen button is the one that cannot be pressed. Null chooses none.</summary>
        public void Choose(object? name)
        {
            foreach (var button in node.Descendants().OfType<Button>())
                button.Interactable = button.Name != $"{name}";
        }

        /// <summary>Returns a list to its top, or a log to its newest line.</summary>
        public void ScrollBack() => node.Position = node.Position with { Y = 0 };
    }
}
