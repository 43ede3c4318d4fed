namespace Quarnel.Demos;

/// <summary>Draws the spray's last move as a line, so that a quick stroke does not fall apart into dots.</summary>
public sealed class SprayTrail : Component
{
    private Vector3? m_Last;

    protected override void OnLateFrame()
    {
        if (m_Last == Owner.Position)
            return;
        var line = Owner.Get<LineRenderer>();
        line.Points = m_Last is { } last ? [last, Owner.Position] : [];
        line.Color = Owner.Get<SpriteRenderer>().Color;
        m_Last = Owner.Position;
    }

    protected override void OnDisabled() => m_Last = null;
}
