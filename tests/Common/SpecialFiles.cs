using System.Runtime.InteropServices;

namespace Ringhold.Tests;

/// <summary>What can be put in the place of a profile's file that is not a plain file.</summary>
internal static class SpecialFiles
{
    /// <summary>How long a step may take before it is taken for waiting on a pipe.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>Makes a named pipe, which blocks whoever opens one end until the other end is opened.</summary>
    public static void MakePipe(string path)
    {
        const int ReadWriteForAll = 0b110_110_110;
        if (Native.MakeFifo(path, ReadWriteForAll) != 0)
        {
            throw new IOException($"No pipe could be made at {path}: error {Marshal.GetLastPInvokeError()}.");
        }
    }

    /// <summary>Makes a link that leads into a folder that does not exist.</summary>
    public static string MakeDanglingLink(string path)
    {
        var nowhere = Path.Combine(Path.GetTempPath(), $"ringhold-nowhere-{Guid.NewGuid():N}", "file");
        File.CreateSymbolicLink(path, nowhere);
        return nowhere;
    }

    /// <summary>Puts a "pipe" or a "link leading nowhere" in the place of a file.</summary>
    public static void Make(string path, string kind)
    {
        switch (kind)
        {
            case "pipe":
                MakePipe(path);
                break;
            case "link leading nowhere":
                MakeDanglingLink(path);
                break;
            default:
                throw new ArgumentException($"No special file is called \"{kind}\".", nameof(kind));
        }
    }

    /// <summary>
    /// Does a step that must not wait on the pipe. If it does, the pipe's other end is opened to let it go on, and
    /// the test fails.
    /// </summary>
    public static void WithoutWaitingOn(string pipe, Action step)
    {
        var task = Task.Run(step);
        if (Task.WhenAny(task, Task.Delay(Patience)).Result != task)
        {
            // Opened for both reading and writing, a pipe lets go of whoever waits at either end.
            new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
            task.Wait(Patience);
            Assert.Fail($"It waited on the pipe {pipe}.");
        }

        task.GetAwaiter().GetResult();
    }

    private static class Native
    {
        [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
        public static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
    }
}
