namespace Engine.Desktop;

/// <summary>The graphics card's copy of something.</summary>
internal abstract class GpuResource : IDisposable
{
    public int IdleSweeps { get; set; }

    /// <summary>Holds what exists nowhere else, so it must last as long as its source does.</summary>
    public bool IsIrreplaceable { get; set; }

    public abstract void Dispose();
}
