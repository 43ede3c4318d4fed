using Engine.UI;
using Xunit.Sdk;

namespace PlanetPeel.Tests;

/// <summary>Works the interface with real touches, as a player would have to.</summary>
public static class InterfaceSteps
{
    extension(Stage stage)
    {
        /// <summary>
        /// Taps the element of that name which a finger can reach. "Shop/Close" is a "Close" anywhere under "Shop".
        /// </summary>
        public void Tap(string name)
        {
            var named = Scene.Objects(includeInactive: true).OfType<UIElement>()
                .Where(element => IsNamed(element, name.Split('/'))).ToList();
            stage.Tap(named.Find(element => Obstacle(element) is null) ?? named.MaxBy(element => element.ActiveInScene)
                ?? throw new XunitException($"Cannot tap \"{name}\": no element has that name."));
        }

        public void Tap(Component component) => stage.Tap((UIElement)component.Owner);

        public void Tap(UIElement element)
        {
            if (Obstacle(element) is { } obstacle)
                Assert.Fail($"Cannot tap {element.Path}: {obstacle}.");
            stage.Tap(element.ScreenRect.Center);
        }

        /// <summary>Presses, moves in even steps and lifts.</summary>
        public void Swipe(Vector2 from, Vector2 to, int frames = 6)
        {
            stage.Press(from);
            for (int i = 1; i <= frames; i++)
                stage.DragTo(from.LerpTo(to, (float)i / frames));
            stage.Release();
        }

        /// <summary>Replaces a field's text and confirms it.</summary>
        public void Enter(InputField field, string text)
        {
            stage.Tap(field);
            field.SelectAll();
            stage.Hit(Key.Backspace);
            stage.Type(text);
            stage.Hit(Key.Enter);
        }

        /// <summary>
        /// Fails when a label that is on show is too long for its box, even at the smallest size that it may take.
        /// </summary>
        public void ExpectLabelsToFit()
        {
            Layout.ApplyPending();
            var spilling = Scene.FindAll<Label>()
                .FindAll(label => label.IsRunning && label.Element.Canvas?.IsShown == true && label.Overflows);
            if (spilling.Count > 0)
                Assert.Fail(string.Join("\n",
                    spilling.Select(label => $"\"{label.Text}\" overflows {label.Owner.Path} {label.Element.Size}")));
        }
    }

    private static bool IsNamed(SceneObject member, string[] path) =>
        member.Name == path[^1] && (path.Length == 1 || IsUnder(member, path[..^1]));

    private static bool IsUnder(SceneObject member, string[] path) =>
        member.Parent is { } parent && (IsNamed(parent, path) || IsUnder(parent, path));

    private static string? Obstacle(UIElement element)
    {
        Layout.ApplyPending();
        if (!element.ActiveInScene || element.Canvas?.IsShown != true)
            return "it is hidden";
        if (!EventSystem.Enabled)
            return "the event system is off";
        var middle = element.ScreenRect.Center;
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(middle))
            return $"it is off the screen, at {middle}";
        return EventSystem.Raycast(middle) switch
        {
            null => "pointers pass through it",
            var hit when hit.IsInside(element) || (element.IsInside(hit) && element.Find<Control>() is null) => null,
            var hit => $"a pointer there hits {hit.Path}",
        };
    }
}
