/*
 * Keeps a list of tweens and moves them along on Advance, dropping the finished ones.
 */
namespace Hayloft.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public List<Tween> Playing(Predicate<Tween> match) => _tweens.FindAll(tween => tween.IsPlaying && match(tween));

    public void Advance(float seconds)
    {
        // The count is taken first, so a tween added while others advance waits for the next call;
        // removal comes after the loop to keep the indexes valid.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            // What appears whole begins to move only once it shows.
            if (!PicturesAhead.Holds(_tweens[i].Target))
            {
                _tweens[i].Advance(seconds);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
