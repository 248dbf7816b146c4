using System.Diagnostics;

namespace Quorvin.Tests;

/// <summary>
/// What can stand where the game expects one of its files: a pipe, a device, links to them, or a file far too large.
/// Something opens the pipes now and then as a writer would, so that a game that waits on one goes on, and fails its test.
/// </summary>
internal sealed class Impostors : IDisposable
{
    private const long FarTooLarge = 128 << 20;

    private readonly List<string> pipes = [];
    private readonly ManualResetEventSlim stopped = new();
    private readonly Thread opener;

    public Impostors()
    {
        opener = new Thread(OpenPipesUntilStopped) { IsBackground = true };
        opener.Start();
    }

    public static TheoryData<string> Kinds => ["a pipe", "a link to a pipe", "a link to a device", "a file too large"];

    /// <summary>Puts one in place of <paramref name="path"/>; a pipe that a link leads to lies in a folder beside it.</summary>
    /// <returns>What the game is to say of it.</returns>
    public string Put(string kind, string path)
    {
        File.Delete(path);
        switch (kind)
        {
            case "a pipe":
                MakePipe(path);
                break;
            case "a link to a pipe":
                var pipe = Path.Combine(Directory.CreateDirectory(Path.Combine(Path.GetDirectoryName(path)!, "elsewhere")).FullName, Path.GetFileName(path));
                MakePipe(pipe);
                File.CreateSymbolicLink(path, pipe);
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // Sparse, so that it costs no disk.
                using (var file = File.Create(path))
                {
                    file.SetLength(FarTooLarge);
                }

                return $"{path} is larger than";
        }

        return $"{path} is not a regular file";
    }

    public void Dispose()
    {
        stopped.Set();
        opener.Join();
        stopped.Dispose();
    }

    private void MakePipe(string path)
    {
        using var maker = Process.Start("mkfifo", [path]);
        maker.WaitForExit();
        Assert.Equal(0, maker.ExitCode);
        lock (pipes)
        {
            pipes.Add(path);
        }
    }

    private void OpenPipesUntilStopped()
    {
        while (!stopped.Wait(200))
        {
            lock (pipes)
            {
                foreach (var pipe in pipes)
                {
                    try
                    {
                        // Opening for both never waits, and lets a reader that waits in its opening go on to the end.
                        new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete).Dispose();
                    }
                    catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                    {
                        // Gone with its test, or replaced by the game.
                    }
                }
            }
        }
    }
}
