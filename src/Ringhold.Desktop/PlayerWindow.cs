using System.Runtime.ExceptionServices;
using Xna = Microsoft.Xna.Framework;

namespace Ringhold.Desktop;

/// <summary>
/// The window that a player sees: it paces a world in real time and gives it the mouse and the focus.
/// </summary>
internal sealed class PlayerWindow : GameView
{
    private readonly World world;
    private readonly FramePacer pacer = new();
    private readonly MouseFinger finger = new();
    private readonly SoundDevice? sound = SoundDevice.Open();
    private volatile bool closing;
    private ContentException? badContent;

    public PlayerWindow(World world)
        : base(waitForDisplay: true)
    {
        this.world = world;
        Activated += (_, _) => world.SetFocus(true);
        Deactivated += (_, _) => world.SetFocus(false);

        // The frame goes on after other faults, but a game with a broken file must say so instead of limping.
        world.Faulted += exception => badContent ??= exception.GetBaseException() as ContentException;
    }

    /// <summary>Closes the window before its next frame. Safe on any thread.</summary>
    public void RequestClose() => closing = true;

    protected override void Update(Xna.GameTime gameTime)
    {
        var frames = pacer.FramesDue(gameTime.ElapsedGameTime);
        for (var i = 0; i < frames; i++)
        {
            world.Tick(finger.Take(Viewport));
        }

        if (badContent is not null)
        {
            ExceptionDispatchInfo.Throw(badContent);
        }

        if (closing)
        {
            Exit();
        }
        else if (frames == 0)
        {
            SuppressDraw();
            Thread.Sleep(1);
        }

        // The base call is what counts the buffers that have been played.
        base.Update(gameTime);
        sound?.Feed(world.Mixer);
    }

    protected override void Draw(Xna.GameTime gameTime) => Show(world);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            finger.Dispose();
            sound?.Dispose();
        }

        base.Dispose(disposing);
    }
}
