namespace Engine;

/// <summary>Where a tween's next pass begins: at the start, at the end going back, or at the end going on.</summary>
public enum LoopMode { Restart, Yoyo, Incremental }
