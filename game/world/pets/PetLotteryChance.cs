namespace Tressik.VRZ;

/// <summary>Tilts the lottery towards the jackpot.</summary>
public sealed class PetLotteryChance : Component, IPet
{
    protected override void OnEnabled() => Library.Instance.LoteryMultiplicator = 1;

    // Not at destruction, which comes after a pet of the same kind has taken this one's place.
    protected override void OnDisabled()
    {
        if (Library.IsCreated(search: false))
            Library.Instance.LoteryMultiplicator = 0;
    }
}
