/*
 * Shows what the player earns as floating texts above the character. The ribbon being dug has one
 * live text: CreateEarnFX opens it, ShowLivePayout rewrites and bumps it as digging goes on, and
 * ReleaseEarnFX sends it off when StopScrapping ends the ribbon. EarnSpine_FX and EarnDiamond_FX
 * instead add each earning to an EarningRun, and pop a new text once the last run is over.
 * StopBumpText has to run before ReleaseEarnFX, which clears the field through which the bump
 * methods find the text.
 */
namespace Tressik.VRZ;

public sealed partial class CharacterBehaviour
{
    public const float EarningTextScale = 0.7f;

    /// <summary>A text with a <see cref="TweenPunchScale_VRZ"/>, and a <see cref="TweenLoop"/> that sees it off.</summary>
    public required Template m_TextTemplate;
    public required SceneObject m_PlaceForRessourceFeedback;

    /// <summary>What the text of a finished ribbon follows, to make room for the next.</summary>
    public required SceneObject m_PlaceForRessourceFeedbackUsed;

    private readonly EarningRun m_DiamondRun = new();
    private readonly EarningRun m_RollRun = new();
    private SceneObject? m_CurrentEarningScrollText;
    private FloatingTextSpawner? m_FloatingText50;
    private FloatingTextSpawner? m_FloatingText100;
    /// <summary>
    /// The whole amount last written, kept so that frames that do not change it leave the text
    /// alone.
    /// </summary>
    private double m_ShownPayout;
    /// <summary>
    /// Height of the used anchor, read on the first frame. Releases tween relative to it, so their
    /// lifts do not add up.
    /// </summary>
    private float m_defaultYPos;
    private bool m_BumpLaunch;
    private bool m_BigBump;

    private Vector3 AboveHead => Owner.Position + 2 * Owner.Up;
    private TweenPunchScale_VRZ? LiveTextPunch => m_CurrentEarningScrollText?.Get<TweenPunchScale_VRZ>();

    /// <summary>
    /// What the earning texts that are showing will cover on screen, at their resting size, so that their pop and their bumps do
    /// not shake what keeps clear of them: from where each is to where it heads, and on to the top of its drift. The count of
    /// a ribbon hands over to the payout at its place, which drifts in turn.
    /// </summary>
    public void CollectEarningAreas(Camera camera, List<Rect> into)
    {
        foreach (var text in (ReadOnlySpan<WorldText?>)[
            m_CurrentEarningScrollText is { IsAlive: true } live ? live.FindInChildren<WorldText>() : null,
            m_RollRun.Text, m_DiamondRun.Text])
        {
            // A missing text counts as scale 0 and is skipped below, along with one that has
            // barely popped, which also keeps the later division away from zero.
            float scale = text?.Owner.Root.LocalScale.X ?? 0;
            if (scale <= 0.01f || ClearOfHud.AreaOf(camera, text!) is not { } area)
                continue;
            // Takes the pop out of the measured area: a text caught at scale 0.35 is doubled, 0.7
            // / 0.35, about its centre.
            var rest = Rect.Around(area.Center, area.Size * (EarningTextScale / scale));
            var root = text!.Owner.Root;
            var headed = root.Find<SmoothFollow>()?.target is { } place ? place.Position - root.Position : Vector3.Zero;
            var drift = (text.Owner.Find<TweenLoop>()?.m_Axis ?? Vector3.Zero) * EarningTextScale;
            var end = camera.WorldToScreen(text.Owner.Position + headed + drift).XY - area.Center;
            into.Add(Rect.Between(Vector2.Min(rest.Min, rest.Min + end), Vector2.Max(rest.Max, rest.Max + end)));
        }
    }

    public void EarnSpine_FX(double digAmount)
    {
        // TryAdd refuses when the run's text is gone or its last earning is over 0.7 seconds old;
        // only then is a new text popped.
        if (digAmount <= 0 || m_RollRun.TryAdd(digAmount, Currency.Rolls))
            return;
        var text = PopFollowingText();
        text.FindInChildren<TweenLoop>()!.StartLoop();
        m_RollRun.Begin(text, digAmount, Currency.Rolls);
    }

    public void EarnDiamond_FX(double diamondAmount)
    {
        if (diamondAmount <= 0 || m_DiamondRun.TryAdd(diamondAmount, Currency.Diamonds))
            return;
        var text = m_TextTemplate.Pop("", AboveHead, EarningTextScale);
        text.TweenPosition(Owner.Position + 2 * Vector3.Up, EarningRun.Lifetime);
        text.FindInChildren<TweenLoop>()!.StartLoop();
        m_DiamondRun.Begin(text, diamondAmount, Currency.Diamonds);
    }

    private SceneObject PopFollowingText()
    {
        var text = m_TextTemplate.Pop("", AboveHead, EarningTextScale, 0.5f, Ease.OutBack);
        text.Add(new SmoothFollow { target = m_PlaceForRessourceFeedback, smoothPosition = 10, smoothRotation = 0 });
        return text;
    }

    /// <summary>Starts the text that counts the growing ribbon's worth.</summary>
    private void CreateEarnFX()
    {
        m_CurrentEarningScrollText?.Destroy();
        m_CurrentEarningScrollText = PopFollowingText();
        m_CurrentEarningScrollText.FindInChildren<TweenLoop>()!.StopLoop();
        m_ShownPayout = 0;
        // If the ribbon has ended by then and no other has begun, StartBumpText finds no text and
        // does nothing.
        CallAfter(0.5f, StartBumpText);
    }

    /// <summary>Lets the live text float off, and tells whether there was one.</summary>
    private bool ReleaseEarnFX()
    {
        if (m_CurrentEarningScrollText is not { IsAlive: true } text)
            return false;

        // Writes the final count while the field still holds the text and before StopScrapping
        // closes the ribbon that StrokeValue is measured from.
        WriteLivePayout();
        text.FindInChildren<TweenLoop>()!.StartLoop();
        text.Get<SmoothFollow>().SetTarget(m_PlaceForRessourceFeedbackUsed);
        text.DestroyAfter(0.3f);
        m_PlaceForRessourceFeedbackUsed.TweenPositionY(m_defaultYPos + 0.4f, 0.3f);
        // Brings the anchor back down only after 0.31 seconds, when the text that followed it up
        // has been destroyed at 0.3.
        m_PlaceForRessourceFeedbackUsed.TweenPositionY(m_defaultYPos, 0.01f).Delayed(0.31f);
        // Lets go of the drifting text, so that a ribbon begun meanwhile does not destroy it in
        // CreateEarnFX.
        m_CurrentEarningScrollText = null;
        return true;
    }

    private void ShowLivePayout()
    {
        PitchScrapAudio(StrokeValue);
        WriteLivePayout();
        // StrokeFactor is on both sides and cancels out, so floor and golden shovel do not make
        // the mark easier. At dig amount 1, 5000 triangles reach it: with factor 4 that is 200
        // against 200.
        if (StrokeValue >= StrokeFactor * GreatStroke)
        {
            if (m_BigBump)
                return;
            m_BigBump = true;
            BumpTextSpeed(0.55f, 0.35f);
            StartBumpText();
        }
        else if (StrokeValue >= StrokeFactor * GoodStroke)
        {
            StartBumpText();
            BumpTextSpeed(0.5f, 0.4f);
        }
    }

    private void WriteLivePayout()
    {
        // Only whole amounts are shown: 12.7 reads as 12, and the text stays empty until the worth
        // reaches 1. StopScrapping pays the unrounded value.
        double value = Math.Floor(Amounts.OnThisPlanet(StrokeValue));
        if (value < 1 || value == m_ShownPayout)
            return;
        m_ShownPayout = value;
        string amount = GameManager.Instance.data.maxPlanetReached == 0 ? Amounts.Plain((int)value) : value.ToHugeMoneyString(0);
        m_CurrentEarningScrollText?.Say(EarningRun.Markup(amount, Currency.Rolls));
    }

    private void Praise()
    {
        if (StrokeValue >= StrokeFactor * GreatStroke)
            m_FloatingText50?.Spawn("真棒");
        else if (StrokeValue >= StrokeFactor * GoodStroke)
            m_FloatingText100?.Spawn("真好");
    }

    private void StartBumpText()
    {
        // Called again on later frames of a good stroke, so a bump already under way is left to
        // run; BumpTextSpeed alone changes its pace.
        if (m_BumpLaunch || LiveTextPunch is not { } punch)
            return;
        punch.PunchScale();
        m_BumpLaunch = true;
    }

    private void BumpTextSpeed(float speed, float delayAnim)
    {
        if (LiveTextPunch is { } punch)
            (punch.xPunchValue, punch.yPunchValue, punch.delayBetweenAnimation) = (speed, speed, delayAnim);
    }

    private void StopBumpText()
    {
        if (!m_BumpLaunch || LiveTextPunch is not { } punch)
            return;
        m_BumpLaunch = m_BigBump = false;
        punch.PunchStop();
    }
}
