namespace Engine.UI;

/// <summary>
/// What a debug build lays over the game: the developer console and the notice of a halt. It is built the first time
/// either is to be shown, lives across scene loads, and never takes a touch.
/// </summary>
internal static class DeveloperOverlay
{
    private const float LineHeight = 40, Margin = 24, TitleHeight = 56;

    // Longer entries, stack traces above all, are cut to one line; the log keeps them whole.
    private const int LongestLine = 64;

    private static readonly Color errorTone = Color.Hex(0xFF7A6B), warningTone = Color.Hex(0xFFD35C);
    private static Parts? parts;
    private static (int Version, bool Halted) shown;

    /// <summary>Follows the console and the halt; cheap when neither has changed.</summary>
    public static void Refresh()
    {
        bool halted = App.IsHalted, listed = DeveloperConsole.IsVisible;
        if (parts is null && !halted && !listed)
            return;
        if (parts is not { Root.IsAlive: true })
        {
            parts = Build();
            shown = (-1, false);
        }
        if (shown == (DeveloperConsole.Version, halted))
            return;
        shown = (DeveloperConsole.Version, halted);
        parts.Banner.Active = halted;
        parts.Console.Active = listed;
        if (listed)
            Fill(parts);
    }

    private static void Fill(Parts parts)
    {
        var entries = DeveloperConsole.Entries;
        int errors = entries.Count(entry => entry.Level == LogLevel.Error);
        parts.Title.Text = entries.Count == 0
            ? "Developer console: nothing logged"
            : $"Developer console: {Count(errors, "error")}, {Count(entries.Count - errors, "warning")}";
        parts.Console.Height = TitleHeight + Margin * 2 + LineHeight * entries.Count;
        for (int i = 0; i < parts.Lines.Length; i++)
        {
            var line = parts.Lines[i];
            line.Owner.Active = i < entries.Count;
            if (i >= entries.Count)
                continue;
            var (level, message) = entries[i];
            line.Text = OneLine(message);
            line.Color = level == LogLevel.Error ? errorTone : warningTone;
        }

        static string Count(int count, string what) => count == 1 ? $"1 {what}" : $"{count} {what}s";
    }

    private static string OneLine(string message)
    {
        string line = message.TrimStart();
        int end = line.IndexOfAny(['\r', '\n']);
        if (end >= 0)
            line = $"{line[..end]}…";
        return line.Length > LongestLine ? $"{line[..(LongestLine - 1)]}…" : line;
    }

    private static Parts Build()
    {
        var root = new UIElement("Developer overlay", Place.Fill(), new Canvas { Mode = CanvasMode.Overlay, SortOrder = 30000 });

        var banner = Plate("Halt notice", Place.Center(940, 170).At(0, -160));
        banner.AddChild(new UIElement("Notice", Place.Fill(16), Text("Paused at a break", 56, Color.White, Alignment.Top)));
        banner.AddChild(new UIElement(
            "Go on", Place.Fill(16), Text("Press Enter to go on", 42, warningTone, Alignment.Bottom)));

        // Below the top bar of the game and of the demos, clear of the controls at the foot of the screen.
        var console = Plate("Developer console", Place.Top(1040, 0).At(0, -292));
        var title = Text("", 36, Color.White, Alignment.Left);
        console.AddChild(new UIElement("Title", Place.TopBar(TitleHeight).Inset(Margin, 0, Margin, 0).At(0, -Margin), title));
        var lines = new Label[DeveloperConsole.Capacity];
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i] = Text("", 28, Color.White, Alignment.Left);
            var place = Place.TopBar(LineHeight).Inset(Margin, 0, Margin, 0).At(0, -Margin - TitleHeight - i * LineHeight);
            console.AddChild(new UIElement($"Entry {i}", place, lines[i]));
        }

        root.AddChild(banner);
        root.AddChild(console);
        (banner.Active, console.Active) = (false, false);
        Scene.Spawn(root);
        Scene.KeepAcrossLoads(root);
        return new(root, banner, console, title, lines);
    }

    private static UIElement Plate(string name, Place place) =>
        new(name, place, new Image { Color = Color.Hex(0x14112A) with { A = 0.88f }, CatchesPointer = false });

    private static Label Text(string text, float size, Color color, Alignment alignment) => new()
    {
        Text = text,
        FontSize = size,
        Color = color,
        Alignment = alignment,
        RichText = false,
        CatchesPointer = false,
    };

    private sealed record Parts(UIElement Root, UIElement Banner, UIElement Console, Label Title, Label[] Lines);
}
