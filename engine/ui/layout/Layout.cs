namespace Engine.UI;

/// <summary>
/// Sizes or places elements by rule. A layout runs only after something that it depends on has changed; what it changes in
/// turn sets off the layouts around it, until all is at rest.
/// </summary>
public abstract class Layout : UIComponent
{
    // Layouts that undo each other's work never come to rest; this keeps them from holding up the frame.
    private const int MostRounds = 16;

    private static readonly Queue<Layout> pending = [];
    private bool isPending;

    /// <summary>Asks for the layouts on an object to run again.</summary>
    internal static void Invalidate(SceneObject? member)
    {
        for (int i = 0; i < member?.components.Count; i++)
        {
            if (member.components[i] is Layout { IsRunning: true, isPending: false } layout)
            {
                layout.isPending = true;
                pending.Enqueue(layout);
            }
        }
    }

    internal static void ApplyPending()
    {
        for (int round = 0; round < MostRounds && pending.Count > 0; round++)
        {
            for (int left = pending.Count; left > 0 && pending.TryDequeue(out var layout); left--)
            {
                layout.isPending = false;
                if (layout.IsRunning)
                    layout.Guarded(static self => ((Layout)self).Apply());
            }
        }
    }

    protected override void OnEnabled() => Invalidate(Owner);

    protected abstract void Apply();
}
