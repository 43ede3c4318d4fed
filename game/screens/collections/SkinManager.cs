namespace Tressik.VRZ;

/// <summary>The catalogue of outfits. It dresses the character in the chosen one.</summary>
public sealed class SkinManager : SingletonComponent<SkinManager>
{
    /// <summary>Seconds from the manager's first frame to the dressing of the character.</summary>
    public const float DressingDelay = 0.2f;

    public required Skins[] m_Skins;

    protected override void OnFirstFrame()
    {
        var record = GameManager.Instance.data;
        // A negative number is a choice: no outfit.
        if (record.currentSkinID >= m_Skins.Length)
            record.Reset(ref record.currentSkinID, 0, nameof(record.currentSkinID));

        CallAfter(DressingDelay, Initialize);
    }

    /// <summary>Leaves the character as it is when no outfit is chosen.</summary>
    public void Initialize() =>
        m_Skins.ElementAtOrDefault(GameManager.Instance.data.currentSkinID)?.Dress(CharacterBehaviour.Instance.Equipment);

    public void Choose(int skinID)
    {
        GameManager.Instance.data.currentSkinID = skinID;
        Initialize();
    }
}
