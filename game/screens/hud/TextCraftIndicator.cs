/*
 * Follows one build spot and destroys itself once the spot is gone. While the spot is ready and
 * visible, each frame compares the character's distance with the showing range, refreshes the
 * amount owed and the fill, then moves the tag. It starts at zero scale, which matches m_Showing
 * being false.
 */
namespace Tressik.VRZ;

/// <summary>A build spot's price tag, which pops up when the character comes near and leans towards it.</summary>
public sealed class TextCraftIndicator : Component
{
    private const float LeanSpeed = 5;

    public required CraftingBehaviour m_CraftingBehaviour;
    public required Label m_Text;
    public required Image m_Image, m_ImageFill;
    public float m_DistanceBeforeShowUI = 5;
    public float m_DistanceMaxFromDefaultPosition;

    private bool m_Showing;
    private Vector3 m_DefaultPosition;
    /// <summary>
    /// The amount owed is never below 0, so -1 makes the first price count as new.
    /// </summary>
    private double m_ShownAmount = -1;

    protected override void OnFirstFrame()
    {
        Owner.LocalScale = Vector3.Zero;
        AdaptIcon();
        m_DefaultPosition = Owner.Position;
    }

    protected override void OnFrame()
    {
        if (!m_CraftingBehaviour.IsAlive)
        {
            Owner.Destroy();
            return;
        }

        // A mission's spot is ready a moment before the fly-through makes it appear.
        if (!m_CraftingBehaviour.Ready || m_CraftingBehaviour.Owner.LocalScale == Vector3.Zero)
            return;

        var character = CharacterBehaviour.Instance.Owner.Position;
        ShowOrHide(Vector3.Distance(Owner.Position, character));
        ShowPrice(m_CraftingBehaviour.Required, m_CraftingBehaviour.Given);
        // Measured from the resting place, so leans do not add up. A character 3 and 4 units off
        // on X and Z gives (0.6, 0, 0.8) times the maximum, and one further off in that direction
        // gives the same.
        var lean = (character - m_DefaultPosition).XZ.Normalized.X0Y * m_DistanceMaxFromDefaultPosition;
        Owner.Position = Owner.Position.MoveTowards(m_DefaultPosition + lean, LeanSpeed * Time.Delta);
    }

    private void AdaptIcon() => m_Image.Sprite =
        m_CraftingBehaviour.Currency == Currency.Diamonds ? Library.Instance.m_CrystalIcon : Library.Instance.m_SpiralRollIcon;

    private void ShowOrHide(float distance)
    {
        // At exactly the limit neither state changes, so the tween restarts only on a real
        // crossing.
        if (m_Showing ? distance <= m_DistanceBeforeShowUI : distance >= m_DistanceBeforeShowUI)
            return;
        m_Showing = !m_Showing;
        Owner.KillTweens();
        Owner.TweenScale(m_Showing ? Vector3.One : Vector3.Zero, 0.6f).Eased(m_Showing ? Ease.OutBack : Ease.OutQuad);
    }

    private void ShowPrice(double required, double given)
    {
        double owed = Math.Max(required - given, 0);
        if (owed != m_ShownAmount)
            m_Text.Text = AmountText.Of(m_ShownAmount = owed, 2);
        // With 200 required and 50 given the fill is 0.25; a requirement of zero shows as full,
        // without a division by zero.
        m_ImageFill.FillAmount = required > 0 ? (float)(given / required) : 1;
    }
}
