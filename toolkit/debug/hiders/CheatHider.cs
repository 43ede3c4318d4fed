using Engine.UI;

namespace Quarnel.DebugTools;

/// <summary>A hider that takes up the switch's position on its first frame. One whose part is missing does nothing.</summary>
public abstract class CheatHider : Component, ICheatHider
{
    protected override void OnFirstFrame() => Toggle(HideEntityCheat.UIShown);

    public abstract void Toggle(bool enable);
}

public sealed class CheatHider_SceneObject : CheatHider
{
    public override void Toggle(bool enable) => Owner.Active = enable;
}

/// <summary>Hides a part by disabling it.</summary>
public abstract class SwitchingCheatHider<T> : CheatHider where T : Component
{
    public override void Toggle(bool enable) => Owner.Find<T>()?.Enabled = enable;
}

public sealed class CheatHider_MeshRenderer : SwitchingCheatHider<MeshRenderer>;

public sealed class CheatHider_Canvas : SwitchingCheatHider<Canvas>;

public sealed class CheatHider_Shadow : SwitchingCheatHider<DropShadow>;

public sealed class CheatHider_LineRenderer : SwitchingCheatHider<LineRenderer>;
