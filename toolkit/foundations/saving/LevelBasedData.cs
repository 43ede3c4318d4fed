namespace Quarnel.SaveSystem;

/// <summary>The record of a game that is played level by level.</summary>
public abstract class LevelBasedData : BaseData
{
    /// <summary>Counted from 0.</summary>
    public int level;
}
