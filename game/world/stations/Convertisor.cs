/*
 * Trades one fixed batch per Interact call, as long as the game can be played. The first frame
 * scales both amounts to the planet and writes them on the signs, so the displayed price is the
 * one Convert charges. Conversions in quick succession raise the pitch of the sound, and OnFrame
 * resets it after a pause.
 */
namespace Tressik.VRZ;

/// <summary>Turns rolls into diamonds while the player stands on its pad.</summary>
public sealed class Convertisor : Component, IInteractable
{
    /// <summary>Rolls in and diamonds out, on the first planet.</summary>
    public Vector2 m_Convert = new(10, 1);
    public required SceneObject m_Visual;
    public WorldText? m_TextSpiral, m_TextCrystal, m_TextConvertissor;

    /// <summary>Where the rolls go in.</summary>
    public required SceneObject m_PlaceToInstantiateFeedback;

    /// <summary>Where the diamonds come out.</summary>
    public required SceneObject m_PlaceToInstantiateFeedbackForPlayer;

    private Pulse m_Pulse = null!;
    private double xLimit;
    private double yLimit;
    private float m_Pitch = 1;
    private float m_TimerResetPitch;

    protected override void OnFirstFrame()
    {
        m_Pulse = new Pulse(this, m_Visual);
        xLimit = Amounts.OnThisPlanet(m_Convert.X);
        yLimit = Amounts.OnThisPlanet(m_Convert.Y);
        m_TextSpiral?.Text = xLimit.ToHugeMoneyString(2);
        m_TextCrystal?.Text = yLimit.ToHugeMoneyString(2);
        m_TextConvertissor?.Text =
            xLimit.ToHugeMoneyString(0) + "   <sprite index=1> > " + yLimit.ToHugeMoneyString(0) + "  <sprite index=0>";
    }

    protected override void OnFrame()
    {
        m_TimerResetPitch -= Time.Delta;
        if (m_TimerResetPitch <= 0)
            m_Pitch = 1;
    }

    public void Interact()
    {
        if (GameManager.Instance.canPlay)
            Convert();
    }

    private void Convert()
    {
        var wallet = CraftManager.Instance;
        // All or nothing: with a limit of 10, a wallet of 9 rolls converts none.
        if (wallet.SpineRessources < xLimit || !wallet.CanSpendRessources)
            return;

        var player = CharacterBehaviour.Instance.Owner.Position;
        wallet.SpendSpine(xLimit);
        // The icon counts come from the unscaled m_Convert, so they stay at 10 and 1 by default
        // however large the planet's amounts are.
        wallet.InstantiateFeedBackRoll(m_PlaceToInstantiateFeedback.Position, (int)m_Convert.X, jump: true);
        wallet.InstantiateFeedBackCrystal(m_PlaceToInstantiateFeedbackForPlayer.Position, player, (int)m_Convert.Y, jump: true);
        Currency.Diamonds.Award(yLimit);

        AudioManager.Play(AudioEvents.EtoilePickUp, pitch: m_Pitch);
        // Closes 0.2% of the remaining gap, so the pitch creeps towards the top without passing
        // it. Two seconds without a conversion bring it back to 1.
        m_Pitch = Maths.Lerp(m_Pitch, SoundSeries.TopPitch, 0.002f);
        m_TimerResetPitch = 2;
        Rumble.Light();
        m_Pulse.ScaleUp();
    }
}
