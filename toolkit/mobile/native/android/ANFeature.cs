using Quarnel.Dravik.Sdks;

namespace Quarnel.Dravik.Native.Android;

/// <summary>One feature of the plug-in.</summary>
/// <param name="featureName">The name under which the plug-in readies it; null when it needs no readying.</param>
public abstract class ANFeature(string? featureName) : Component
{
    protected IPhonePlugin Plugin
    {
        get => field ?? throw new InvalidOperationException($"{this} has not been initialised.");
        private set;
    }

    public void Initialize(IPhonePlugin coreInstance)
    {
        Plugin = coreInstance;
        if (featureName is not null)
            coreInstance.OpenFeature(featureName);
    }
}
