namespace Tressik.VRZ;

/// <summary>Shows its scene for a while, between two fades, then loads the next.</summary>
public sealed class WaitBeforeLoadScene : Component
{
    public int m_SceneToLoad = 1;
    public float m_DelayInSeconds = 1;
    public required Image m_TransitionImage;

    protected override void OnFirstFrame()
    {
        m_TransitionImage.Color = Color.Black;
        CallAfter(m_DelayInSeconds, ChangeScene);
        m_TransitionImage.TweenColor(Color.Clear, 0.3f).Eased(Ease.Linear);
        m_TransitionImage.TweenColor(Color.Black, 0.3f).Eased(Ease.Linear).Delayed(Math.Max(m_DelayInSeconds - 0.4f, 0));
    }

    private void ChangeScene() => Scene.Load(m_SceneToLoad);
}
