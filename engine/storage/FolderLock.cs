using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>
/// Keeps a second copy of the program off a data folder for as long as it is held. The folder itself is locked first and
/// for the whole run: deleting the lock file then lets no second copy in, and what lies in the lock file's place is set aside
/// only by the one copy that holds the folder, never while another may hold it. The lock file keeps out a copy that locks
/// only the file, and holds alone where a folder cannot be locked.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    private readonly SafeFileHandle? folder;
    private readonly SafeFileHandle file;

    private FolderLock(SafeFileHandle? folder, SafeFileHandle file) => (this.folder, this.file) = (folder, file);

    /// <summary>Null where the folder cannot be made, so that nothing can be saved to it and nothing is to be kept.</summary>
    /// <param name="program">The name that the refusal gives.</param>
    /// <exception cref="FolderLockException">It cannot be held, and the program must not run.</exception>
    public static FolderLock? Claim(string folder, string program)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            return null;
        }
        SafeFileHandle? whole;
        try
        {
            if (!OrdinaryFile.TryHoldFolder(folder, out whole))
                throw new AlreadyRunningException(program, folder);
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            throw new FolderLockException(program, problem.Message);
        }
        try
        {
            return new FolderLock(whole, HoldFile(folder, program));
        }
        catch
        {
            whole?.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        file.Dispose();
        folder?.Dispose();
    }

    private static bool IsDiskTrouble(Exception problem) => problem is IOException or UnauthorizedAccessException;

    private static bool IsOdd(string path)
    {
        try
        {
            return OrdinaryFile.KindAt(path) == OrdinaryFile.Kind.Other;
        }
        catch (Exception problem) when (IsDiskTrouble(problem))
        {
            return true;
        }
    }

    private static SafeFileHandle HoldFile(string folder, string program)
    {
        string lockPath = Path.Combine(folder, "preferences.lock");
        for (int tries = 1; ; tries++)
        {
            try
            {
                return OrdinaryFile.Hold(lockPath) ?? throw new AlreadyRunningException(program, folder);
            }
            catch (OddFileException) when (tries < 3)
            {
                // What is no ordinary file, no copy can hold; a fresh lock takes its place.
                try
                {
                    OrdinaryFile.SetAside(lockPath);
                }
                catch (Exception problem) when (IsDiskTrouble(problem) && IsOdd(lockPath))
                {
                    throw new FolderLockException(program, $"what is in its place cannot be set aside ({problem.Message})");
                }
                catch (Exception problem) when (IsDiskTrouble(problem))
                {
                    // Where a folder cannot be locked, another copy may have set it aside first, and hold what is there now.
                }
            }
            catch (Exception problem) when (IsDiskTrouble(problem))
            {
                throw new FolderLockException(program, problem.Message);
            }
        }
    }
}
