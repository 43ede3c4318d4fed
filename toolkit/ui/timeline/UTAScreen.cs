namespace Quarnel.UI.TimelineAnimations;

/// <summary>A named screen with a timeline that shows it and one that hides it.</summary>
public sealed class UTAScreen : Component
{
    public bool m_IsFirstScreen;
    public required UTADirector m_ShowDirector;
    public required UTADirector m_HideDirector;

    private UTAController? m_Controller;
    private bool m_Leaving;

    public string ScreenName => Owner.Name;

    protected override void OnCreated()
    {
        m_Controller = UTAController.Instance;
        if (m_IsFirstScreen)
            m_Controller.PushBackScreen(this);
        m_Controller.RegisterScreen(this);
    }

    protected override void OnDestroyed() => m_Controller?.UnregisterScreen(this);

    internal void Show()
    {
        m_Leaving = false;
        Owner.Active = true;
        Show(UTAController.EmptyCallback);
    }

    /// <summary>Plays the entrance only: a hidden screen stays hidden.</summary>
    internal void Show(Action endCallback) => m_ShowDirector.Play(endCallback);

    internal void Hide() => Hide(UTAController.EmptyCallback);

    internal void Hide(Action endCallback)
    {
        m_Leaving = true;
        m_HideDirector.Play(() =>
        {
            endCallback();

            // The player may have come back to this screen meanwhile.
            if (m_Leaving)
                Owner.Active = false;
        });
    }
}
