/*
 * Both dialogs share `Frame`, which sizes the panel to its foot: a stack of answer buttons or a
 * turning gear. The caller gets the root object and must remove it, as an answer does not close it
 * here.
 */
using Engine.UI;
using Quarnel.UI.Theme;

namespace Quarnel.Dravik.Views;

/// <summary>The modal dialogs that stand in for the phone's own.</summary>
internal static class DialogView
{
    private const float MessageHeight = 280;
    /// <summary>
    /// A button's height of 136 and a gap of 20.
    /// </summary>
    private const float ButtonPitch = 156;

    /// <summary>
    /// The first answer is on top and in orange. Three buttons give a foot of 468, with offsets
    /// 312, 156 and 0, and a panel height of 164 + 280 + 468 = 912.
    /// </summary>
    public static SceneObject Question(string title, string message, string[] buttons, Action<int> answer) =>
        Frame(title, message, buttons.Length * ButtonPitch, buttons.Select((text, index) => new ThemeButton(
            $"Answer{index}",
            Place.Bottom(600, 136).At(0, (buttons.Length - 1 - index) * ButtonPitch),
            index == 0 ? Tones.Orange : Tones.Blue,
            () => answer(index))
        { Text = text }));

    public static SceneObject Loader(string title, string message) => Frame(title, message, ButtonPitch,
        [new UIElement("Gear", Place.Bottom(130, 130).Centered(), Style.Picture(Icons.Gear), new Spinner(180))]);

    private static UIElement Frame(string title, string message, float footHeight, IEnumerable<SceneObject> foot)
    {
        var panel = new ThemePanel("Panel", Place.Center(860, 164 + MessageHeight + footHeight), title, banner: Tones.Orange);
        panel.Body.With(new UIElement("Message", Place.TopBar(MessageHeight), Style.Prose(message, 44))).With(foot);
        return ServiceViews.Root("Dialog", ServiceViews.Layer.Dialog).With(Style.Veil(), panel);
    }
}
