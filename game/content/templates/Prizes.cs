/*
 * Supplies templates for buried crystals, bonuses, flying icons and the bursts that go with them.
 * Each template wraps a function that builds the whole object, so the random size and place in
 * Icon differ from one icon to the next. The private helpers join a model to its collider and
 * behaviour. A burst is either an object of its own, made by OneOff, or an emitter fixed to a
 * bonus by Fountain.
 */
namespace Tressik.VRZ.Content;

/// <summary>What the player digs up or picks up, and the bursts that go with it.</summary>
public static class Prizes
{
    /// <summary>
    /// Must stay above 1, because BuriedCrystal knows a mega crystal by its count alone.
    /// </summary>
    private const int MegaCrystalDiamonds = 130;

    public static readonly Template DiamondBurst = OneOff(Effects.DiamondBurst);
    public static readonly Template RollBurst = OneOff(Effects.RollBurst);

    public static readonly Template Crystal = new(() => BuriedCrystal(1));
    public static readonly Template MegaCrystal = new(() => BuriedCrystal(MegaCrystalDiamonds));

    public static readonly Template FlyingDiamond = new(() => Icon(PickUpModels.FlyingDiamond(), isRoll: false));
    public static readonly Template FlyingRoll = new(() => Icon(PickUpModels.FlyingRoll(), isRoll: true));

    /// <summary>
    /// The behaviour is made from the bonus's root, since its burst has to be attached there first.
    /// </summary>
    public static readonly Template DiamondBonus = new(() =>
        Bonus(PickUpModels.DiamondBonus(), root =>
            new BonusCristalBehaviour { m_ParticleCrystal = Fountain(root, Effects.DiamondBurst()) }));

    public static readonly Template RollBonus = new(() =>
        Bonus(PickUpModels.RollBonus(), root =>
            new BonusRollBehaviour { m_ParticleCrystal = Fountain(root, Effects.RollBurst()) }));

    public static readonly Template ShovelBonus = new(() => Bonus(PickUpModels.ShovelBonus(), _ => new BonusShovelBehaviour()));

    /// <summary>An effect that plays as it appears and then removes itself.</summary>
    public static Template OneOff(Func<ParticleEmitter> make) => new(() =>
    {
        var effect = make();
        effect.PlaysWhenEnabled = effect.DestroyWhenDone = true;
        return new SceneObject("Effect") { Components = { effect } };
    });

    private static SceneObject BuriedCrystal(int diamonds)
    {
        bool mega = diamonds > 1;
        var model = PickUpModels.Crystal(mega);
        var crystal = new SceneObject("Crystal") { Components = { new SphereCollider { Radius = 0.3f } }, Children = { model } };
        // For a mega crystal the rise moves the whole object, collider and sparkle included, while
        // the whirl turns only the model inside it. A plain one gets no loops and no sparkle.
        crystal.Add(new CrystalBehaviour
        {
            m_CrystalCount = diamonds,
            m_Visual = model,
            m_TweenLoops = !mega ? [] :
            [
                crystal.Add(Loops.Drift(Vector3.Up * 2.5f, TweenLoop.SpaceType.Global, seconds: 1)),
                model.Add(Loops.Whirl(seconds: 0.5f)),
            ],
            m_SparkleEffect = mega ? crystal.Emit(Effects.Sparkle()) : null,
            m_FxCrystal = DiamondBurst,
            m_FxCrystal_Big = DiamondBurst,
        });
        return crystal;
    }

    private static SceneObject Icon(SceneObject model, bool isRoll)
    {
        // Ten leave at once on one path; each has a size and a place of its own, so that they are seen as ten.
        model.LocalScale *= Rng.Range(0.45f, 0.8f) / MoveToTarget.IconScale;
        // The parent is scaled by IconScale, so dividing by it cancels out: an offset of 0.5 from
        // the sphere ends up 0.3 from the icon's middle, and none exceeds 0.6.
        model.LocalPosition = Rng.InsideUnitSphere * 0.6f / MoveToTarget.IconScale;
        return new SceneObject("Icon")
        {
            LocalScale = new(MoveToTarget.IconScale),
            Components = { new MoveToTarget { m_IsRoll = isRoll } },
            Children = { model },
        };
    }

    private static SceneObject Bonus(SceneObject model, Func<SceneObject, BonusPickUp> behaviour)
    {
        // Reaches from 1.5 below the model's origin to 0.1 above it, so it catches what passes
        // underneath.
        model.Add(new SphereCollider { Radius = 0.8f, Center = 0.7f * Vector3.Down, IsTrigger = true });
        model.Add(behaviour(model));
        return model;
    }

    private static ParticleEmitter Fountain(SceneObject bonus, ParticleEmitter effect)
    {
        // Only the removal is set here, not PlaysWhenEnabled as in OneOff; the emitter goes to the
        // bonus's behaviour.
        effect.DestroyWhenDone = true;
        return bonus.Emit(effect);
    }
}
