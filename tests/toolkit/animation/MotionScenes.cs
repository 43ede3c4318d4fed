using Engine.UI;
using Quarnel.UI.Theme;

namespace PlanetPeel.Tests;

/// <summary>What the scenes of the animation tests stand on.</summary>
internal static class MotionScenes
{
    public static UIElement Show(params IEnumerable<SceneObject> elements) =>
        Scene.Spawn(new UIElement("Canvas", Place.Fill(), new Canvas(), Style.Rounded(Tones.Violet, 1)).With(elements));
}
