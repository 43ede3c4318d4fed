/*
 * Builds the tutorial's layers in code and gives their references to the TutorialManager on the
 * root element. Mask, backdrop and hand lie in one container; all but the hand start inactive, as
 * does the hand's body, so nothing shows until they are switched on. Gestures makes the hand's
 * Animator, whose clips scale and move the finger they capture, one state for each trigger.
 */
using Engine.UI;
using Quarnel.UI.Theme;

namespace Quarnel.Tutorial;

/// <summary>The tutorial's standard look: a veil with a clear zone, and a hand that acts out gestures.</summary>
public static class TutorialOverlay
{
    private const float Reach = 4000;
    /// <summary>
    /// Drag carries the finger from 0 to 260, Swipe from -260 to 260.
    /// </summary>
    private const float Stroke = 260;

    /// <summary>The overlay with its <see cref="TutorialManager"/>. It belongs last on its canvas.</summary>
    public static UIElement Build(SceneObject steps)
    {
        // The shades are children of the zone, each pushed out until its inner edge meets the
        // zone's, so the clear hole follows when the zone is moved or resized. The top and bottom
        // ones, widened by Reach on both sides, cover the corners that the side ones leave open.
        var zone = new UIElement("Zone", Place.Center(100, 100)).With(
            Shade(Place.TopBar(Reach).At(0, Reach).Inset(left: -Reach, right: -Reach)),
            Shade(Place.BottomBar(Reach).At(0, -Reach).Inset(left: -Reach, right: -Reach)),
            Shade(Place.LeftBar(Reach).At(-Reach, 0)),
            Shade(Place.RightBar(Reach).At(Reach, 0)));
        var mask = new UIElement("Mask", Place.Fill()) { Active = false }.With(zone);
        var backdrop = new UIElement("Backdrop", Place.Fill(), new Image { Color = Tones.Veil with { A = 0.3f } });

        // The pivot is the fingertip. A canvas of its own keeps the hand over a lifted element.
        var finger = new UIElement("Finger", Place.Center(200, 200) with { Pivot = new(0.39f, 0.9f) }, Style.Picture(Icons.Hand));
        var body = new UIElement("Hand body", Place.Center(0, 0), new Canvas { SortOrder = 1000 }).With(finger);
        backdrop.Active = body.Active = false;
        var hand = new UIElement("Hand", Place.Fill(), Gestures(finger)).With(body);
        var container = new UIElement("Container", Place.Fill()) { Active = false }.With(mask, backdrop, hand);

        return new UIElement("Tutorial", Place.Fill(), new TutorialManager
        {
            m_StepsContainer = steps,
            m_Container = container,
            m_Mask = mask,
            m_ActiveZone = zone,
            m_Hand = hand,
            m_HandBody = body,
            m_HandBackground = backdrop,
        }).With(container);
    }

    private static UIElement Shade(Place place) => new("Shade", place, new Image { Color = Tones.Veil });

    private static Animator Gestures(SceneObject finger)
    {
        var tap = Curve.Through((0, 1), (0.2f, 0.8f), (0.45f, 1));
        var doubleTap = Curve.Through((0, 1), (0.12f, 0.8f), (0.24f, 1), (0.36f, 0.8f), (0.5f, 1));
        var hold = Curve.Through((0, 1), (0.15f, 0.8f), (0.7f, 0.8f), (0.8f, 1));
        // Keep this in step with hold: the finger is down at 0.15, travels until 0.7, lifts by 0.8
        // while still at the far end, and goes back unpressed.
        var across = Curve.Through((0.15f, 0), (0.7f, 1), (0.8f, 1), (1, 0));

        return new Animator(
            new("Rest", AnimationClip.Still) { Trigger = TutorialManager.ANIMATOR_PARAMETER_RESET_NAME },
            Gesture(AnimationType.Click, 1, pose => pose.Scale(finger, tap.Evaluate(pose.Phase))),
            Gesture(AnimationType.DoubleClick, 1.2f, pose => pose.Scale(finger, doubleTap.Evaluate(pose.Phase))),
            Gesture(AnimationType.Drag, 1.8f, pose => Slide(pose, Stroke * across.Evaluate(pose.Phase))),
            Gesture(AnimationType.Swipe, 0.9f, pose => Slide(pose, Stroke * (2 * across.Evaluate(pose.Phase) - 1))),
            Gesture(AnimationType.Move, 2.4f, pose => pose.Move(finger, Stroke * pose.Wave(), Stroke / 3 * pose.Wave(swings: 2))),
            new(TutorialManager.ANIMATOR_ANIMATION_CUSTOM_NAME, AnimationClip.Still) { Trigger = nameof(AnimationType.Custom) });

        void Slide(Pose pose, float x)
        {
            pose.Scale(finger, hold.Evaluate(pose.Phase));
            pose.Move(finger, x);
        }
    }

    /// <summary>
    /// The enum member's name is both state name and trigger, so renaming a member changes the
    /// trigger too.
    /// </summary>
    private static AnimatorState Gesture(AnimationType type, float seconds, Action<Pose> show) =>
        new(type.ToString(), new AnimationClip(seconds, show)) { Trigger = type.ToString() };
}
