/*
 * Switches a spray object on at a press, moves it with the input and switches it off at release.
 * The input id is ignored, so several fingers share the one spray. The remaining overrides are
 * empty because painting needs nothing from them.
 */
using Quarnel.Controls;

namespace Quarnel.Demos;

/// <summary>Keeps a spray under the finger for as long as it is down.</summary>
public sealed class GraffitiControls(SceneObject spray) : Controllable
{
    private readonly SceneObject m_Spray = spray;

    protected override void OnInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        m_Spray.Active = true;
        // A press is not a move, so the spray is placed here too; otherwise it would appear where
        // the last stroke ended.
        MoveSpray(position);
    }

    protected override void OnInputHeld(int inputId, Vector2 position, float timeStamp) { }

    protected override void OnInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp) => MoveSpray(position);

    protected override void OnInputReleased(int inputId, Vector2 position, float timeStamp) => m_Spray.Active = false;

    protected override void OnTapInput(int inputId, Vector2 position, float timeStamp) { }

    protected override void OnDoubleTapInput(int inputId, Vector2 position, float timeStamp) { }

    protected override void OnSwipeInput(int inputId, Vector2 direction, float timeStamp) { }

    protected override void OnAttitudeChanged(Quaternion orientation, float timeStamp) { }

    /// <summary>
    /// Only X and Y follow the finger. The spray keeps its own Z, and a main camera must exist.
    /// </summary>
    private void MoveSpray(Vector2 position) =>
        m_Spray.Position = Camera.Main!.ScreenToWorld(position.XY0) with { Z = m_Spray.Position.Z };
}
