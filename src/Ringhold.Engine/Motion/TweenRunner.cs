/*
 * Advances the tweens once per call and drops those that have ended. Stopping only marks a tween;
 * removal waits until the loop is over, so callbacks may stop or add tweens without shifting the
 * indices.
 */
namespace Ringhold.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Stop(Node owner)
    {
        foreach (var tween in tweens)
        {
            if (tween.Owner == owner)
            {
                tween.Stop();
            }
        }
    }

    public void Advance()
    {
        // Fixed beforehand, so tweens added by a callback first advance on the next call.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception exception)
            {
                // A tween that throws is stopped, so it does not fail again every frame, and the
                // rest still advance.
                tweens[i].Stop();
                World.Current.Report(exception);
            }
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
