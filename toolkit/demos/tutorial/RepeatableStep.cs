using Quarnel.Tutorial;

namespace Quarnel.Demos;

/// <summary>A step that is never done and may always start.</summary>
public abstract class RepeatableStep : StepParameters
{
    public override bool ConditionToValidate() => false;

    public override bool ConditionToLaunch() => true;
}
