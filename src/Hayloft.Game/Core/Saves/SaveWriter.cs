using System.Collections.Concurrent;

namespace Hayloft.Game.Core;

/// <summary>Writes save points one after another on a thread of their own, and tells of each on the game's thread.</summary>
internal sealed class SaveWriter
{
    private readonly ConcurrentQueue<Action> _written = new();
    private Task _writing = Task.CompletedTask;
    private int _untold;

    /// <summary>Whether every save point handed over has been written and told of.</summary>
    public bool IsIdle => _untold == 0;

    public void Write(SavePoint point, Action tell)
    {
        var dispatcher = Launch.Current.Dispatcher;
        _untold++;
        _writing = _writing.ContinueWith(
            _ =>
            {
                point.Write();
                _written.Enqueue(tell);
                dispatcher.Post(Tell);
            },
            CancellationToken.None,
            TaskContinuationOptions.None,
            TaskScheduler.Default);
    }

    /// <summary>Waits until all is written, and tells of it at once rather than in the next frame.</summary>
    public void Finish()
    {
        _writing.Wait();
        Tell();
    }

    private void Tell()
    {
        while (_written.TryDequeue(out var tell))
        {
            _untold--;
            tell();
        }
    }
}
