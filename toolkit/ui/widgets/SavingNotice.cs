using Engine.UI;

namespace Quarnel.UI.Widgets;

/// <summary>Tells the player, over every scene, while progress cannot be saved. It stops no pointer.</summary>
public sealed class SavingNotice : UIComponent
{
    /// <summary>What is shown while saving fails.</summary>
    public required UIElement m_Panel;

    /// <summary>Says where the game saves, so that the player can set it right.</summary>
    public required Label m_Where;

    protected override void OnCreated()
    {
        Scene.KeepAcrossLoads(Owner);
        m_Panel.Active = false;
    }

    protected override void OnFrame()
    {
        bool failing = Preferences.IsFailing;
        if (failing == m_Panel.Active)
            return;
        m_Where.Text = $"Free some disk space, and check that the game may write to {Shortened(App.DataFolder)}";
        m_Panel.Active = failing;
    }

    private static string Shortened(string folder)
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home.Length > 1 && folder.StartsWith(home + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? "~" + folder[home.Length..]
            : folder;
    }
}
