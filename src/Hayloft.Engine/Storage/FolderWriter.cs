using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Hayloft.Engine;

/// <summary>
/// The one owner of the data folder: every change to it, whoever asks, is made on one thread of its own, one after another
/// in the order asked, so that no two ever meet there. A launch that does not save in the background makes them at once.
/// The end of the launch waits for them. What a write does must not touch the launch, which lives on the game's thread.
/// </summary>
public sealed class FolderWriter : IDisposable
{
    private readonly BlockingCollection<Action> _writes = [];
    private readonly ConcurrentQueue<Action> _written = new();
    private readonly Dispatcher _dispatcher = Launch.Current.Dispatcher;
    private readonly bool _isInBackground = Launch.Current.Settings.SavesInBackground;
    private Thread? _thread;

    public static FolderWriter Instance => Launch.Get<FolderWriter>();

    private bool IsOwnThread => Thread.CurrentThread == _thread;

    /// <summary>
    /// Makes a change after every one asked before, and tells on the game's thread what it threw, whatever that was, or null.
    /// </summary>
    public void Post(Action write, Action<Exception?> tell)
    {
        if (!_isInBackground)
        {
            tell(Attempt(write));
            return;
        }

        Enqueue(() =>
        {
            var failure = Attempt(write);
            _written.Enqueue(() => tell(failure));
            _dispatcher.Post(Tell);
        });
    }

    /// <summary>Makes a change after every one asked before, and waits for it: what it throws is thrown here.</summary>
    public T Run<T>(Func<T> write)
    {
        if (!_isInBackground || IsOwnThread)
        {
            return write();
        }

        var (result, failure) = (default(T), (ExceptionDispatchInfo?)null);
        using var done = new ManualResetEventSlim();
        Enqueue(() =>
        {
            try
            {
                result = write();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }

            done.Set();
        });
        done.Wait();
        failure?.Throw();
        return result!;
    }

    /// <inheritdoc cref="Run{T}(Func{T})"/>
    public void Run(Action write) => Run(() =>
    {
        write();
        return true;
    });

    /// <summary>Waits until every change asked for is made, and tells of them now rather than in the next frame.</summary>
    public void Finish()
    {
        Run(() => { });
        Tell();
    }

    public void Dispose()
    {
        _writes.CompleteAdding();
        if (_thread is not null)
        {
            _thread.Join();
        }
    }

    private static Exception? Attempt(Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

    private void Enqueue(Action write)
    {
        // What the end of the launch itself writes has no one left to wait for.
        if (_writes.IsAddingCompleted)
        {
            write();
            return;
        }

        if (_thread is null)
        {
            _thread = new Thread(Work) { IsBackground = true, Name = "Data folder" };
            _thread.Start();
        }

        _writes.Add(write);
    }

    // Each write catches all that it throws.
    private void Work()
    {
        foreach (var write in _writes.GetConsumingEnumerable())
        {
            write();
        }
    }

    private void Tell()
    {
        while (_written.TryDequeue(out var tell))
        {
            tell();
        }
    }
}
