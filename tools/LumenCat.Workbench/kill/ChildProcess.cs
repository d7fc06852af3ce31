using System.Diagnostics;
using System.Text;

namespace LumenCat.Workbench;

/// <summary>A program of this build run as a child process, whose output lines can be awaited and which can be killed outright.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly StringBuilder errors = new();
    private readonly BlockingQueue lines = new();

    private ChildProcess(string assembly, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, assembly));
        arguments.ToList().ForEach(start.ArgumentList.Add);
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => lines.Add(line.Data);
        process.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
            {
                errors.AppendLine(line.Data);
            }
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool HasExited => process.HasExited;

    public string Errors
    {
        get
        {
            lock (errors)
            {
                return $"{errors}".Trim();
            }
        }
    }

    public static ChildProcess Start(string assembly, params IEnumerable<string> arguments) => new(assembly, arguments);

    /// <summary>The next line of its output; none once it has ended or the time is up.</summary>
    public string? NextLine(TimeSpan patience) => lines.Take(patience);

    /// <summary>Ends it at once with SIGKILL, as a crash or a pulled plug would, and waits until it has gone.</summary>
    public void Kill()
    {
        try
        {
            process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had ended already.
        }

        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    /// <summary>Lines in the order written; a null line marks the end of the output.</summary>
    private sealed class BlockingQueue
    {
        private readonly Queue<string?> queue = new();
        private bool isEnded;

        public void Add(string? line)
        {
            lock (queue)
            {
                queue.Enqueue(line);
                Monitor.PulseAll(queue);
            }
        }

        public string? Take(TimeSpan patience)
        {
            var until = DateTime.UtcNow + patience;
            lock (queue)
            {
                while (!isEnded)
                {
                    if (queue.TryDequeue(out var line))
                    {
                        isEnded = line is null;
                        return line;
                    }

                    var left = until - DateTime.UtcNow;
                    if (left <= TimeSpan.Zero)
                    {
                        return null;
                    }

                    Monitor.Wait(queue, left);
                }

                return null;
            }
        }
    }
}
