namespace Tressik.VRZ;

/// <summary>The player's digger. This file walks; its siblings dig, show earnings and handle bonuses.</summary>
public sealed partial class CharacterBehaviour : SingletonComponent<CharacterBehaviour>
{
    // World units a second.
    public float m_DefaultSpeed = 5;
    public float m_MinScrapSpeed = 2;
    public float m_MaxScrapSpeed = 4;
    public float m_BoostSpeed = 7;
    public float m_BonusSpeed = 5.5f;

    public required MovableVirtualJoystick m_Joystick;
    public required Animator m_Animator;

    /// <summary>The character walks only while there is ground under this point.</summary>
    public required SceneObject m_ForwardDetector;
    public required SceneObject m_Bag;
    public required SceneObject m_PlaceRollSpawn;
    public required SceneObject m_PetPlace;

    /// <summary>Carries the anchors of the floating texts, and does not turn with the character.</summary>
    public required SceneObject m_CanvasFloatingText;

    // How far each try to slide along an obstacle turns from the step, in degrees.
    private const float SlideTurnStep = 10;

    // How far beside a square-on obstacle an opening is looked for: at a wall, the outer third of a building's front, so that
    // one pushed into off its middle is walked round; at the island's edge, far enough that a player who pushes into it a
    // little beside a bridge is led onto it. World units.
    private const float OpeningStep = 0.1f, WallOpeningReach = 1.2f, EdgeOpeningReach = 2.5f;

    private float m_Speed = 5;
    private bool m_Boosting;
    private speedState m_SpeedState;
    private Tween? m_SpeedTweenManager;

#pragma warning disable CS8981
    private enum speedState { NORMAL, SCRAP, BOOST, BONUS }
#pragma warning restore CS8981

    /// <summary>Where outfits attach.</summary>
    public required CharacterEquipment Equipment { get; init; }

    public SceneObject Bag => m_Bag;
    public SceneObject PlaceRollSpawn => m_PlaceRollSpawn;
    public SceneObject PetTarget => m_PetPlace;

    private Vector3 Steering => m_Joystick.NormalizedDirection3D.ClampLength(1);

    protected override void OnFirstFrame()
    {
        FitShovel(UpgradeManager.Instance.m_DigAmountLevel, UpgradeManager.Instance.m_DigRadiusLevel);
        m_FloatingText50 = Scene.FindNamed("GreatingSpawner")?.Find<FloatingTextSpawner>();
        m_FloatingText100 = Scene.FindNamed("GreatingSpawner2")?.Find<FloatingTextSpawner>();
        m_defaultYPos = m_PlaceForRessourceFeedbackUsed.Position.Y;
    }

    protected override void OnFrame()
    {
        if (!GameManager.Instance.canPlay)
        {
            // A ribbon being dug waits under the screen, and goes on, or ends, once play does.
            m_Animator.SetFloat("Speed", 0);
            return;
        }

        m_Animator.SetFloat("Speed", Steering.Length() * m_Speed / (m_DefaultSpeed + 1));
        ManageSpeed();
        Rotate();
        Move();
        Dig();
        m_CanvasFloatingText.Rotation = Quaternion.Identity;
    }

    public void Boost() => StartRoutine(Co_Boost());

    private IEnumerable<Wait> Co_Boost()
    {
        m_Boosting = true;
        yield return Wait.Seconds(0.5f);
        m_Boosting = false;
    }

    private void ManageSpeed()
    {
        var (state, speed) = BonusManager.Instance.BonusShovelActivate ? (speedState.BONUS, m_BonusSpeed)
            : m_Scrapping ? (speedState.SCRAP, m_Speed)
            : m_Boosting ? (speedState.BOOST, m_BoostSpeed)
            : (speedState.NORMAL, m_DefaultSpeed);
        if (state == m_SpeedState)
            return;

        m_SpeedTweenManager?.Kill();
        (m_SpeedState, m_Speed) = (state, speed);
        if (state == speedState.SCRAP)
            StartRoutine(BiteIntoGround());
    }

    /// <summary>The shovel first drags the character back, then lets it pick up pace.</summary>
    private IEnumerable<Wait> BiteIntoGround()
    {
        TweenSpeed(m_MinScrapSpeed, 0.35f);
        yield return Wait.Seconds(0.35f);
        if (m_SpeedState == speedState.SCRAP)
            TweenSpeed(m_MaxScrapSpeed, 1);
    }

    private void TweenSpeed(float to, float seconds)
    {
        m_SpeedTweenManager?.Kill();
        m_SpeedTweenManager = Tween.Value(this, m_Speed, to, seconds, speed => m_Speed = speed);
    }

    private void Rotate()
    {
        var direction = m_Joystick.NormalizedDirection;
        if (direction != Vector2.Zero)
            Owner.Rotation = Quaternion.Euler(0, MathF.Atan2(direction.X, direction.Y) * Maths.RadToDeg, 0);
    }

    private void Move()
    {
        float petFactor = Library.Instance.m_PetBonusSpeed > 0 ? Library.Instance.m_PetBonusSpeed * 1.15f : 1;
        var step = Steering * (petFactor * Time.Delta * m_Speed);
        if (step == Vector3.Zero)
            return;
        if (CanMove(step.Normalized) || SlideAlong(ref step))
            Owner.Position += step;
    }

    /// <summary>
    /// Turns a step that something stops into the part of it that runs along the obstacle. The first way to open, turning
    /// from the step to either side, gives the obstacle's run. When both sides open together the step meets the obstacle
    /// square on; then it edges towards an opening just beside it, such as a bridge, or stays stopped.
    /// </summary>
    private bool SlideAlong(ref Vector3 step)
    {
        var heading = step.Normalized;
        float length = step.Length(), wall = WallDistance(Owner.Position, heading);

        // Along a wall, a way that leads nearer to it does not open: the character keeps the distance at which it stopped.
        bool Opens(Vector3 way) => CanMove(way) && WallDistance(Owner.Position + way * length, heading) >= wall - 1e-4f;

        for (float degrees = SlideTurnStep; degrees < 90; degrees += SlideTurnStep)
        {
            var (left, right) = (Quaternion.Euler(0, -degrees, 0) * heading, Quaternion.Euler(0, degrees, 0) * heading);
            var (leftOpen, rightOpen) = (Opens(left), Opens(right));
            if (leftOpen != rightOpen)
            {
                var way = leftOpen ? left : right;
                step = way * Vector3.Dot(step, way);
                return true;
            }
            if (leftOpen)
                break;
        }

        var side = Vector3.Cross(Vector3.Up, heading);
        float reach = wall < 1 ? WallOpeningReach : EdgeOpeningReach;
        for (float offset = OpeningStep; offset <= reach; offset += OpeningStep)
        {
            var (leftOpen, rightOpen) = (CanMove(heading, -offset * side), CanMove(heading, offset * side));
            if (leftOpen == rightOpen)
                continue;
            var way = leftOpen ? -side : side;
            step = way * step.Length();
            return CanMove(way);
        }
        return false;
    }

    private static float WallDistance(Vector3 place, Vector3 heading) =>
        Physics.Raycast(place + Vector3.Up, heading, 1, LayerMask.Of(Layers.Ground))?.Distance ?? 1;

    /// <summary>There is ground ahead that way, and no wall, for a character that stood <paramref name="aside"/> of here.</summary>
    private bool CanMove(Vector3 heading, Vector3 aside = default)
    {
        var place = Owner.Position + aside;
        return Layers.Below(place + Quaternion.Looking(heading) * m_ForwardDetector.LocalPosition, Layers.Ground) is not null
            && Physics.Raycast(place + Vector3.Up, heading, 0.2f, LayerMask.Of(Layers.Ground)) is null;
    }
}
