/*
 * Advances the live tweens once per Update, killing and logging one that throws so that the others
 * still play.
 */
namespace Gloomrun.Engine;

internal sealed class TweenRunner
{
    private readonly LiveList<Tween> playing = LiveList<Tween>.Current;

    public void Update()
    {
        foreach (var tween in playing)
        {
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Error(exception);
            }
        }
    }
}
