using Quarnel.Dravik.Sdks;

namespace Quarnel.Dravik.Native.Android;

/// <summary>One feature of the plug-in.</summary>
public abstract class ANFeature : Component
{
    /// <summary>The name under which the plug-in readies it; null when it needs no readying.</summary>
    protected virtual string? m_FeatureName => null;

    protected IPhonePlugin Plugin
    {
        get => field ?? throw new InvalidOperationException($"{this} has not been initialised.");
        private set;
    }

    public void Initialize(IPhonePlugin coreInstance)
    {
        Plugin = coreInstance;
        if (m_FeatureName is not null)
            coreInstance.OpenFeature(m_FeatureName);
    }
}
