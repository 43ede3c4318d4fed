using Engine.UI;

namespace Quarnel.SplashScreen;

/// <summary>Fills the splash picture's bar as start-up goes on.</summary>
public sealed class LoadingScene : Component
{
    public required Image m_LoadingBar;

    protected override void OnFrame() => m_LoadingBar.FillAmount = Dravik.Dravik.Instance.LoadingProgress;
}
