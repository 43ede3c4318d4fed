using Engine.UI;
using Quarnel.UI.Widgets;

namespace Quarnel.GameTemplate.UIWidget;

/// <summary>Pops coin icons out round a point, in the world or on the screen, and flies them to their holder.</summary>
public sealed class CoinInstantiator : UIObjectInstantiator
{
    private const int CoinsPerIcon = 10;

    public int m_ExplosionRadius = 100;

    /// <summary>One icon for each coin and no cap, instead of one for every ten.</summary>
    public bool m_DisplayEveryObject;
    public int m_MaxObjectDisplayed = 100;

    public override void InstantiateObject(int objectNumber, SceneObject? parentObject)
    {
        m_ObjectInstantiator.Position = m_Instanciator.Position;
        int count = m_DisplayEveryObject ? objectNumber : Math.Min(objectNumber / CoinsPerIcon, m_MaxObjectDisplayed);
        var source = parentObject is { IsAlive: true } ? parentObject : m_ObjectInstantiator;
        for (int i = 0; i < count; i++)
        {
            var start = source is UIElement ? source.Position : Camera.Main!.WorldToScreen(source.Position);
            ObjectAnimation(m_Prefab.Instantiate(start, parent: m_UIHolder.Parent), i);
        }
    }

    public int GetRandomRadius() => Rng.Range(0, 360);

    public int ClampRadius() => Rng.Range(-m_ExplosionRadius, m_ExplosionRadius);

    private void ObjectAnimation(SceneObject coin, int i)
    {
        // Any angle is as good as another, so it is not converted. Squaring the distance keeps most icons near the middle.
        var (sin, cos) = MathF.SinCos(GetRandomRadius());
        int distance = ClampRadius();
        var spread = new Vector3(cos, sin, 0) * Maths.DegToRad * distance * distance;

        coin.LocalScale = Vector3.Zero;
        coin.TweenScale(new(2), 1).Eased(Ease.OutElastic);
        coin.TweenScale(Vector3.One, 1).Eased(Ease.OutElastic).Delayed(0.6f);
        coin.TweenPosition(coin.Position + spread, 0.3f).Eased(Ease.OutExpo);
        coin.TweenPosition(m_UIHolder.Position, 1).Eased(Ease.InOutCirc).Delayed(i * 0.02f).OnComplete(coin.Destroy);
    }
}
