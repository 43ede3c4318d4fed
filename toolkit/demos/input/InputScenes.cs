/*
 * Assembles the objects of three touch scenes: a gesture readout, a finger painting and an input
 * recorder. Each method creates the widgets its demo component requires, then the component, and
 * then the controls that call back into it. The painting relies on two cameras: one draws only the
 * spray into a texture that is not cleared, and the interface shows that texture through a mask.
 */
using Quarnel.Controls;

namespace Quarnel.Demos;

/// <summary>The scenes about touches.</summary>
public static class InputScenes
{
    /// <summary>
    /// Set on the spray and selected by the easel's culling mask, so that camera draws the spray
    /// and nothing on other layers.
    /// </summary>
    private const int SprayLayer = 8;

    public static IEnumerable<SceneObject> Touches()
    {
        var readout = Style.Heading("", 34);
        readout.Wrap = true;
        var demo = new ControlLibDemo { m_DistanceText = Sheet.Caption(), m_TimeText = Sheet.Caption(), m_DebugText = readout };
        // The field holds a square and the slider works in plain distance, so the slider starts at
        // about 0.77.
        float distance = MathF.Sqrt(demo.m_SwipeMinCmDistanceSqr);
        // Called by hand so that the captions have text and the controls have their thresholds
        // before a slider is moved.
        demo.OnSwipeCmDistanceChanged(distance);
        demo.OnSwipeTimeChanged(demo.m_SwipeTimeThreshold);
        // Has to agree with the "Controls started" switch below, which is shown as on.
        demo.OnControlStartedToggleChanged(true);
        var distanceSlider = Sheet.Slider("Distance", 0.1f, 3, distance, demo.OnSwipeCmDistanceChanged);
        var timeSlider = Sheet.Slider("Time", 0.05f, 1, demo.m_SwipeTimeThreshold, demo.OnSwipeTimeChanged);
        var pad = new UIElement("Pad", Place.Top(1020, 810).At(0, -310), Style.Rounded(Color.White with { A = 0.08f }, 48), demo);
        pad.With(
            new UIElement("Hand", Place.Center(220, 220).At(0, 160), Style.Picture(Icons.Hand)),
            new UIElement("Gesture", Place.Center(900, 150).At(0, -50), Style.Heading("Touch here", 110), new GestureCaption()),
            new UIElement("Readout", Place.Bottom(960, 160).At(0, 20), readout));
        return
        [
            Props.Backdrop(),
            Props.Overlay(
                pad,
                Sheet.Of(
                    Sheet.Switch("Controls started", true, demo.OnControlStartedToggleChanged),
                    Sheet.Switch("Swipe on move", false, demo.OnSwipeOnMoveToggleChanged),
                    Sheet.Setting(demo.m_DistanceText, distanceSlider),
                    Sheet.Setting(demo.m_TimeText, timeSlider),
                    Sheet.Switch("Lock A", false, demo.SetLockA),
                    Sheet.Switch("Lock B", false, demo.SetLockB))),
        ];
    }

    public static IEnumerable<SceneObject> Graffiti()
    {
        // Shared by the dot and the trail's line, so that a stroke is as thick as the dot.
        const float Width = 0.4f;
        Color[] paints = [Tones.Red, Tones.Orange, Tones.Gold, Tones.Green, Tones.Blue, Tones.Violet, Tones.Ink];
        var spray = Props.Dot(paints[0], Width);
        (spray.Layer, spray.Active) = (SprayLayer, false);
        // SprayTrail looks up this LineRenderer on its own object, so both must be there.
        spray.Add(new LineRenderer { Width = Width });
        spray.Add(new SprayTrail());

        // The texture covers the screen, as the main camera does; the wall is a window onto it.
        var texture = new RenderTexture(Screen.Width, Screen.Height);
        // With no clear colour, each frame is drawn over the last and strokes add up. The view
        // must match that of the main camera, which turns touches into spray positions; a
        // different size or position would put paint away from the finger.
        var easel = new Camera
        {
            Orthographic = true,
            OrthographicSize = 8,
            Target = texture,
            ClearColor = null,
            CullingMask = LayerMask.Of(SprayLayer),
        };
        var backdrop = Props.Backdrop();
        // An empty mask keeps the main camera from drawing the spray directly, so it shows only
        // through the texture.
        backdrop.Get<Camera>().CullingMask = default;
        // The same row is laid out in the sheet and handed to the demo, which reads an Image and a
        // Button from each child.
        var palette = Sheet.Row(paints.Select(Swatch));
        var demo = new GraffitiDemo { m_Spray = spray, m_GraffitiTexture = texture, m_ColorPanel = palette };
        // The paint image is as large as the screen, and its offset of -40 cancels the wall's 40,
        // so that the paint lines up with the screen behind the smaller window. It does not catch
        // the pointer.
        return
        [
            backdrop,
            new("Easel") { Position = backdrop.Position, Components = { easel, demo } },
            spray,
            Props.Overlay(
                Style.Plate("Wall", Place.Center(1020, 1220).At(0, 40), Color.White, 24).With(
                    new UIElement("Window", Place.Fill(12), new Mask()).With(new UIElement(
                        "Paint",
                        Place.Center(Screen.Width, Screen.Height).At(0, -40),
                        new TextureImage { Texture = texture, CatchesPointer = false }))),
                Sheet.Of(palette, Sheet.Row(Sheet.Button("Clear", Tones.Red, demo.ClearTexture)))),
        ];

        UIElement Swatch(Color paint)
        {
            var tick = new UIElement("Tick", Place.Center(80, 80), Style.Picture(Icons.Tick));
            var disc = new Image { Sprite = Shapes.Disc, Color = paint, PreserveAspect = true };
            // Compares with the spray's colour each frame, so the choice is stored in one place;
            // the first paint is ticked at the start.
            var showChoice = new Ticker(() => tick.Active = spray.Get<SpriteRenderer>().Color == paint);
            return new UIElement("Swatch", Place.Center(120, 120), new Button(), disc, showChoice).With(tick);
        }
    }

    public static IEnumerable<SceneObject> Recorder()
    {
        int clicks = 0;
        var button = Props.Button("Click me", 0, Tones.Green, null);
        // Set after construction because the handler changes the button's own text. It assigns
        // rather than adds, so it must run before InputRecorderDemo subscribes in OnCreated, or
        // that handler would be lost.
        button.Button.Clicked = () => button.Text = $"Clicks: {++clicks}";
        var star = new UIElement("Star", Place.Bottom(200, 200).At(340, 30).Centered(), new Image { Sprite = Icons.Star });
        // InputRecorderDemo.OnCreated adds its drag entries to this trigger, so the star must have
        // it by then.
        star.Add(new PointerTrigger());
        var demo = new InputRecorderDemo
        {
            m_PressFeedbackPrefab = new(() => Props.Dot(Color.White, 1.1f)),
            m_ButtonTest = button.Button,
            m_DragElement = star,
        };
        // The panel must contain a child named "Recorder", which is shifted to allow for the demo
        // header, and an InputRecorderCanvas on its root, which the Panel button opens.
        var panel = RecorderPanel.Template.Build();
        ((UIElement)panel.FindChild("Recorder")!).AnchoredPosition -= new Vector2(0, DemoHeader.Depth - 10);
        var open = Props.Button("Panel", -1, Tones.Blue, panel.Get<InputRecorderCanvas>().ShowRecordingPanel);
        return [Props.Backdrop(), Props.Overlay(open, button, star), panel, new("Demo") { Components = { demo } }];
    }
}
