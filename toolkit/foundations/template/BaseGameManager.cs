using Quarnel.Programming.Patterns;
using Quarnel.SaveSystem;

namespace Quarnel.GameTemplate;

/// <summary>A game's top manager, which stores the save record whenever the program pauses, resumes or quits.</summary>
/// <typeparam name="T1">The manager itself.</typeparam>
/// <typeparam name="T2">The game's record.</typeparam>
public abstract class BaseGameManager<T1, T2> : SingletonComponent<T1> where T1 : Component where T2 : BaseData
{
    protected override void OnPause(bool paused) => PrepareSaveAndStore();

    protected override void OnQuit() => PrepareSaveAndStore();

    /// <summary>Stamps and stores the record; it reaches the disk at the next flush, which every pause and quit make.</summary>
    public void PrepareSaveAndStore()
    {
        BaseData.Instance.version = App.Definition.Version;
        Save.Store(BaseData.Instance);
    }
}
