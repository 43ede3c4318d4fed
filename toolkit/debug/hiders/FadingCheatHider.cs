using Engine.UI;

namespace Quarnel.DebugTools;

/// <summary>Hides a part by making it transparent, so that it still takes touches. It comes back in its first colour.</summary>
public abstract class FadingCheatHider<T>(Func<T, Color> getColor, Action<T, Color> setColor) : CheatHider where T : Component
{
    private Color? m_Color;

    public override void Toggle(bool enable)
    {
        if (Owner.Find<T>() is not { } part)
            return;
        m_Color ??= getColor(part);
        setColor(part, enable ? m_Color.Value : Color.White with { A = 0 });
    }
}

public sealed class CheatHider_Graphics() : FadingCheatHider<Graphic>(part => part.Color, (part, color) => part.Color = color);

public sealed class CheatHider_SpriteRenderer()
    : FadingCheatHider<SpriteRenderer>(part => part.Color, (part, color) => part.Color = color);
