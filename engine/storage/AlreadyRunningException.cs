namespace Engine;

/// <summary>Two copies of a program on one data folder would overwrite each other's progress.</summary>
public sealed class AlreadyRunningException(string folder)
    : FolderLockException($"{App.Definition.Name} is already running on {folder}; close that copy first.", null);
