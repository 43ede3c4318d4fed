namespace Engine;

/// <summary>Two copies of a program on one data folder would overwrite each other's progress.</summary>
public sealed class AlreadyRunningException(string program, string folder)
    : FolderLockException($"{program} is already running on {folder}; close that copy first.", cause: null);
