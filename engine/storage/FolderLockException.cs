namespace Engine;

/// <summary>
/// Without its lock, a program could run twice on one data folder, and the copies would overwrite each other's progress.
/// </summary>
public class FolderLockException : Exception
{
    /// <param name="program">The name of the program that does not start.</param>
    /// <param name="why">What kept the lock from being held, naming its file.</param>
    public FolderLockException(string program, string why)
        : base($"{program} cannot hold its lock, which keeps a second copy from overwriting its progress: {why}")
    {
    }

    private protected FolderLockException(string message, Exception? cause) : base(message, cause)
    {
    }
}
