using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>
/// Opens a file of the data folder only where it is an ordinary file: never through a link, and never waiting on a pipe, so
/// that nothing placed in the folder can make the program write elsewhere or hang. What the toolkit keeps there goes through it
/// too.
/// </summary>
public static class OrdinaryFile
{
    public enum Kind { Missing, Ordinary, Other }

    /// <summary>What lies at the path itself; a link counts as other, wherever it points.</summary>
    public static Kind KindAt(string path)
    {
        if (Posix.Native is { } native)
        {
            int type = native.TypeAt(path);
            return type < 0 ? Kind.Missing : type == Posix.Regular ? Kind.Ordinary : Kind.Other;
        }
        if (!File.Exists(path) && !Directory.Exists(path))
            return Kind.Missing;
        return File.Exists(path) && new FileInfo(path).LinkTarget is null ? Kind.Ordinary : Kind.Other;
    }

    /// <summary>Null where there is nothing.</summary>
    /// <exception cref="OddFileException">Something other than an ordinary file is there.</exception>
    public static SafeFileHandle? OpenToRead(string path)
    {
        if (Posix.Native is { } native)
            return native.Open(path, Posix.ReadOnly);
        return KindAt(path) switch
        {
            Kind.Missing => null,
            Kind.Other => throw new OddFileException(path),
            _ => File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read),
        };
    }

    /// <summary>Makes a file where there is nothing; anything there already, a link too, makes it fail.</summary>
    public static SafeFileHandle CreateNew(string path) =>
        File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    /// <summary>Makes a file where a draft of the same name may be left over: an ordinary one is deleted, anything else set aside.</summary>
    public static SafeFileHandle CreateDraft(string path)
    {
        switch (KindAt(path))
        {
            case Kind.Ordinary:
                File.Delete(path);
                break;
            case Kind.Other:
                SetAside(path);
                break;
        }
        return CreateNew(path);
    }

    /// <summary>
    /// Puts a whole new file at the path. It is written beside it and then takes its place, so that a link there is replaced,
    /// never followed, and a reader never meets half a file.
    /// </summary>
    public static void WriteAll(string path, ReadOnlySpan<byte> bytes)
    {
        string draft = DraftOf(path);
        using (var handle = CreateDraft(draft))
            RandomAccess.Write(handle, bytes, 0);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>A hidden name beside the file's that is the same in every run and no longer, whatever the file's length.</summary>
    private static string DraftOf(string path)
    {
        ulong hash = 14695981039346656037;
        foreach (char unit in Path.GetFileName(path))
            hash = (hash ^ unit) * 1099511628211;
        return Path.Combine(Path.GetDirectoryName(path) ?? "", $".{hash:x16}.draft");
    }

    /// <summary>Null where there is nothing.</summary>
    /// <exception cref="OddFileException">Something other than an ordinary file is there.</exception>
    public static byte[]? ReadAll(string path)
    {
        using var handle = OpenToRead(path);
        if (handle is null)
            return null;
        using var stream = new FileStream(handle, FileAccess.Read);
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>Opens, or makes, a file that no other process may hold at once; null while another holds it.</summary>
    /// <remarks>A file that may not be written is held through reading.</remarks>
    /// <exception cref="OddFileException">Something other than an ordinary file is there.</exception>
    public static SafeFileHandle? Hold(string path)
    {
        if (Posix.Native is { } native)
        {
            if (KindAt(path) == Kind.Missing)
                MakeIfMissing(path);
            var handle = native.OpenToHold(path);
            if (native.TryLock(handle))
                return handle;
            handle.Dispose();
            return null;
        }
        if (KindAt(path) == Kind.Other)
            throw new OddFileException(path);
        try
        {
            try
            {
                return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (UnauthorizedAccessException) when (File.Exists(path))
            {
                return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.None);
            }
        }
        catch (IOException problem) when (problem.HResult == unchecked((int)0x80070020))
        {
            return null;
        }
    }

    /// <summary>
    /// Locks the folder itself for as long as the handle is kept, so that nothing done to the files in it can let a second
    /// holder in; false while another holds it.
    /// </summary>
    /// <remarks>The handle is null where the system cannot lock a folder, as on some network disks: nothing is held then.</remarks>
    public static bool TryHoldFolder(string folder, out SafeFileHandle? handle)
    {
        handle = null;
        if (Posix.Native is not { } native)
            return true;
        var opened = native.OpenFolder(folder);
        try
        {
            if (!native.TryLock(opened))
            {
                opened.Dispose();
                return false;
            }
        }
        catch (IOException problem)
        {
            opened.Dispose();
            Log.Warning($"{folder} cannot be locked, so only its lock file keeps a second copy out: {problem.Message}");
            return true;
        }
        handle = opened;
        return true;
    }

    /// <summary>Opens an ordinary file to read and write, set aside first if it is something else, and made if missing.</summary>
    public static SafeFileHandle OpenOrMake(string path)
    {
        if (KindAt(path) == Kind.Other)
            SetAside(path);
        if (KindAt(path) == Kind.Missing)
            MakeIfMissing(path);
        if (Posix.Native is { } native)
            return native.Open(path, Posix.ReadWrite) ?? throw new FileNotFoundException($"{path} went away as it was made", path);
        return File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
    }

    private static void MakeIfMissing(string path)
    {
        try
        {
            CreateNew(path).Dispose();
        }
        catch (IOException) when (KindAt(path) != Kind.Missing)
        {
            // Another copy made it first.
        }
    }

    /// <summary>A seam for tests, called as a thing is about to be set aside, that can hold the rename back.</summary>
    internal static Action<string>? Renaming { get; set; }

    /// <summary>Keeps what is at the path beside it, where it can be rescued by hand, and gives the name it now has.</summary>
    public static string SetAside(string path)
    {
        Renaming?.Invoke(path);
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}")
            .First(name => KindAt(name) == Kind.Missing);
        if (Posix.Native is { } native)
            native.Rename(path, aside);
        else if (Directory.Exists(path) && !File.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        Log.Warning($"{path} was set aside as {Path.GetFileName(aside)}.");
        return aside;
    }

    /// <summary>The calls of Linux and macOS, whose numbers differ between them and between processors.</summary>
    private abstract class Posix
    {
        public const int ReadOnly = 0, ReadWrite = 2;
        public const int Regular = 0x8000;

        private const int TypeMask = 0xF000;

        // The error numbers that Linux and macOS share.
        private const int NotPermitted = 1, NoSuchFile = 2, NoReader = 6, Denied = 13, NoSuchFolder = 20, IsFolder = 21;
        private const int ReadOnlyFileSystem = 30;
        private const int LockExclusive = 2, LockWithoutWaiting = 4;

        public static readonly Posix? Native =
            OperatingSystem.IsLinux() ? new Linux() : OperatingSystem.IsMacOS() ? new Mac() : null;

        protected abstract int NoFollow { get; }
        protected abstract int NonBlocking { get; }
        protected abstract int CloseOnExec { get; }
        protected abstract int TooManyLinks { get; }
        protected abstract int WouldBlock { get; }

        /// <summary>The type bits of what is at the path, a link not followed; -1 where there is nothing.</summary>
        public int TypeAt(string path)
        {
            int mode = ModeAt(path);
            if (mode >= 0)
                return mode & TypeMask;
            int error = Marshal.GetLastPInvokeError();
            return error is NoSuchFile or NoSuchFolder ? -1 : throw Failure(path, error);
        }

        /// <summary>Null where there is nothing.</summary>
        /// <exception cref="OddFileException">Something other than an ordinary file is there.</exception>
        public SafeFileHandle? Open(string path, int access)
        {
            int descriptor = open(path, access | NoFollow | NonBlocking | CloseOnExec);
            if (descriptor < 0)
            {
                int error = Marshal.GetLastPInvokeError();
                if (error == NoSuchFile)
                    return null;
                bool odd = error == TooManyLinks || error == IsFolder || error == NoReader;
                throw odd ? new OddFileException(path) : Failure(path, error);
            }
            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            int mode = ModeOf(descriptor);
            if (mode < 0 || (mode & TypeMask) != Regular)
            {
                int error = Marshal.GetLastPInvokeError();
                handle.Dispose();
                throw mode < 0 ? Failure(path, error) : new OddFileException(path);
            }
            return handle;
        }

        public SafeFileHandle OpenToHold(string path)
        {
            try
            {
                return Open(path, ReadWrite) ?? throw new FileNotFoundException($"{path} went away as it was made", path);
            }
            catch (UnauthorizedAccessException)
            {
                return Open(path, ReadOnly) ?? throw new FileNotFoundException($"{path} went away as it was made", path);
            }
        }

        /// <summary>A folder, followed where it is a link, for it is the player who chose where the data lies.</summary>
        public SafeFileHandle OpenFolder(string path)
        {
            int descriptor = open(path, ReadOnly | NonBlocking | CloseOnExec);
            return descriptor >= 0
                ? new SafeFileHandle(descriptor, ownsHandle: true)
                : throw Failure(path, Marshal.GetLastPInvokeError());
        }

        public bool TryLock(SafeFileHandle handle)
        {
            if (flock((int)handle.DangerousGetHandle(), LockExclusive | LockWithoutWaiting) == 0)
                return true;
            int error = Marshal.GetLastPInvokeError();
            return error == WouldBlock ? false : throw new IOException(Marshal.GetPInvokeErrorMessage(error), error);
        }

        public void Rename(string from, string to)
        {
            if (rename(from, to) != 0)
                throw Failure(from, Marshal.GetLastPInvokeError());
        }

        protected abstract int ModeAt(string path);
        protected abstract int ModeOf(int descriptor);

        private static Exception Failure(string path, int error)
        {
            string message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
            return error is Denied or NotPermitted or ReadOnlyFileSystem
                ? new UnauthorizedAccessException(message)
                : new IOException(message, error);
        }

        [DllImport("libc", SetLastError = true)]
        private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        private static extern int flock(int descriptor, int operation);

        [DllImport("libc", SetLastError = true)]
        private static extern int rename(
            [MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);
    }

    private sealed class Linux : Posix
    {
        private const int CurrentFolder = -100, EmptyPath = 0x1000, LinkItself = 0x100, WantType = 1;

        // The processors on which Linux numbers some of these flags otherwise.
        private static readonly bool older = RuntimeInformation.ProcessArchitecture is
            Architecture.Arm or Architecture.Arm64 or Architecture.Armv6 or Architecture.Ppc64le;

        protected override int NoFollow => older ? 0x8000 : 0x20000;
        protected override int NonBlocking => 0x800;
        protected override int CloseOnExec => 0x80000;
        protected override int TooManyLinks => 40;
        protected override int WouldBlock => 11;

        protected override int ModeAt(string path) => Mode(CurrentFolder, path, LinkItself);

        protected override int ModeOf(int descriptor) => Mode(descriptor, "", EmptyPath);

        // Unlike stat's, this record is laid out alike on every processor.
        private static int Mode(int folder, string path, int flags)
        {
            byte[] record = new byte[256];
            return statx(folder, path, flags, WantType, record) == 0 ? BitConverter.ToUInt16(record, 28) : -1;
        }

        [DllImport("libc", SetLastError = true)]
        private static extern int statx(
            int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, [Out] byte[] record);
    }

    private sealed class Mac : Posix
    {
        private static readonly bool intel = RuntimeInformation.ProcessArchitecture == Architecture.X64;

        protected override int NoFollow => 0x100;
        protected override int NonBlocking => 0x4;
        protected override int CloseOnExec => 0x1000000;
        protected override int TooManyLinks => 62;
        protected override int WouldBlock => 35;

        // The mode follows a four-byte device number in a record of 144 bytes on either processor.
        protected override int ModeAt(string path)
        {
            byte[] record = new byte[144];
            int result = intel ? lstat64(path, record) : lstat(path, record);
            return result == 0 ? BitConverter.ToUInt16(record, 4) : -1;
        }

        protected override int ModeOf(int descriptor)
        {
            byte[] record = new byte[144];
            int result = intel ? fstat64(descriptor, record) : fstat(descriptor, record);
            return result == 0 ? BitConverter.ToUInt16(record, 4) : -1;
        }

        [DllImport("libc", SetLastError = true)]
        private static extern int lstat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] record);

        [DllImport("libc", SetLastError = true, EntryPoint = "lstat$INODE64")]
        private static extern int lstat64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] record);

        [DllImport("libc", SetLastError = true)]
        private static extern int fstat(int descriptor, [Out] byte[] record);

        [DllImport("libc", SetLastError = true, EntryPoint = "fstat$INODE64")]
        private static extern int fstat64(int descriptor, [Out] byte[] record);
    }
}
