using Engine.UI;

namespace Quarnel.UI.Widgets;

/// <summary>Tells the player, over every scene, while progress cannot be saved, or only without its backup. It stops no pointer.</summary>
public sealed class SavingNotice : UIComponent
{
    /// <summary>What is shown while saving fails.</summary>
    public required UIElement m_Panel;

    /// <summary>Says what is wrong.</summary>
    public required Label m_Title;

    /// <summary>Says where the game saves, so that the player can set it right.</summary>
    public required Label m_Where;

    private Trouble shown;

    private enum Trouble { None, NoBackup, NoSave }

    protected override void OnCreated()
    {
        Scene.KeepAcrossLoads(Owner);
        m_Panel.Active = false;
    }

    protected override void OnFrame()
    {
        var trouble = Preferences.IsFailing ? Trouble.NoSave : Preferences.IsUnguarded ? Trouble.NoBackup : Trouble.None;
        if (trouble == shown)
            return;
        shown = trouble;
        m_Panel.Active = trouble != Trouble.None;
        if (trouble == Trouble.None)
            return;
        m_Title.Text = trouble == Trouble.NoSave ? "Your progress can't be saved" : "Your progress is saved, but not its backup";
        Say(trouble == Trouble.NoSave
            ? "Free some disk space, and check that the game may write to "
            : "A shorter path, or free disk space, lets the game keep one in ", Shortened(App.DataFolder));
    }

    /// <summary>Names the folder after the words, cut in the middle where it would not fit at the text's full size.</summary>
    private void Say(string words, string folder)
    {
        m_Where.Text = words + folder;
        for (int kept = folder.Length; kept > 2 && !FitsAtFullSize(m_Where);)
        {
            kept = kept * 3 / 4;
            m_Where.Text = $"{words}{folder[..(kept / 2)]}…{folder[^(kept - kept / 2)..]}";
        }
    }

    private static bool FitsAtFullSize(Label label) =>
        Vector2.LessThanOrEqualAll(label.PreferredSize, label.Element.Size + Vector2.One);

    private static string Shortened(string folder)
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home.Length > 1 && folder.StartsWith(home + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? "~" + folder[home.Length..]
            : folder;
    }
}
