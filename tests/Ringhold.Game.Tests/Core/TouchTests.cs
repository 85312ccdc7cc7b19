/*
 * Feeds finger positions to the host and checks what follows: the turrets turn with a drag and
 * spin on after a flick, and pressed tabs shrink and recover.
 */
namespace Ringhold.Game.Tests;

public sealed class TouchTests : GameTest
{
    [Fact]
    public void TheTurretsFollowADragAndAFlickCarriesOnTheSameWay()
    {
        Rig.StartEmptyRun();
        var rotation = Rig.Find<PhysicsBasedRotation>();
        foreach (var (side, sense) in new[] { (300f, -1), (-300f, 1) })
        {
            var before = rotation.Node.Rotation;
            var point = Screen.Center + new Vector2(-100f, side);
            // Ten moves of 20 make 200 units, which smoothTime scales into degrees; the other side
            // of the centre turns the opposite way.
            for (var frame = 0; frame <= 10; frame++)
            {
                Rig.Host.Press(point + new Vector2(20f * frame, 0f));
            }

            Assert.Equal(sense * 200f * rotation.smoothTime, Maths.DeltaAngle(before, rotation.Node.Rotation), 5f);
            Rig.Host.Release();
            Rig.Step(3);
            Assert.Equal(sense, MathF.Sign(rotation.bottleRigidbody.AngularVelocity));
        }

        // The spin has to die down first, or it would blur the check that a drag begun on a button
        // turns nothing.
        Rig.Wait(6f);
        var atRest = rotation.Node.Rotation;
        Rig.Drag(Rig.Controls.Single(control => control.Node.Name == "Pause").Node.Position, Screen.Center);
        Assert.Equal(atRest, rotation.Node.Rotation, 0.1f);
    }

    [Fact]
    public void AButtonShrinksUnderTheFingerAndAlwaysGetsItsSizeBack()
    {
        List<Node> tabs = [.. Rig.Controls.Select(control => control.Node).Where(node => node.Name.EndsWith(" Tab"))];
        Rig.Host.Press(tabs[0].Position);
        Rig.Wait(0.3f);
        Assert.Equal(0.9f, tabs[0].LocalScale.X, 3);
        Rig.Host.Release();

        Rig.Tap(tabs[1].Position);
        // A second tap follows at once, so the size must not be restored to one taken while the
        // tab was still shrunken.
        Rig.Tap(tabs[1].Position);
        Rig.Wait(0.3f);

        Assert.All(tabs, tab => Assert.Equal(Vector2.One, tab.LocalScale));
    }
}
