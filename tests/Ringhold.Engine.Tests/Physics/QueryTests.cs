/*
 * Checks rays and circle overlaps against a small fixed scene: a ball on layer 1, a rotated
 * trigger box on layer 0 and a body at the origin that is not simulated. No test steps the host,
 * so the answers must follow from the nodes as they stand at the moment of the query.
 */
namespace Ringhold.Engine.Tests;

public sealed class QueryTests : WorldTest
{
    public QueryTests()
    {
        new Node("ball") { Position = new Vector2(5f, 0f), Layer = 1 }.With(new CircleCollider(1f)).Spawn();
        // The scale makes a square of side 2 and the turn puts its corners 1.41 from the centre,
        // so its left tip is at 8.59. The negative factor mirrors the box and must not upset the
        // outline.
        new Node("diamond") { Position = new Vector2(10f, 0f), Rotation = 45f, LocalScale = new Vector2(-2f, 2f) }
            .With(new BoxCollider(1f, 1f) { IsTrigger = true }).Spawn();
        // Rays from the origin start inside this circle, so it would be the nearest hit if it were
        // not skipped.
        new Node("off").With(new Body { Simulated = false }, new CircleCollider(1f)).Spawn();
    }

    [Theory]
    [InlineData(0f, 0f, 20f, "ball", 4f)]
    [InlineData(0f, 0f, float.PositiveInfinity, "ball", 4f)]
    [InlineData(0f, 0f, 3.9f, null, null)]
    [InlineData(5f, 0f, 20f, "ball", 0f)]
    [InlineData(7f, 0f, 20f, "diamond", 1.59f)]
    [InlineData(0f, 1.2f, 20f, "diamond", 9.79f)]
    [InlineData(12f, 0f, 20f, null, null)]
    public void ARayFindsTheNearestCollider(float x, float y, float length, string? name, float? distance)
    {
        // The direction has length 3, yet distances and the length limit are in world units. A
        // start inside a collider gives distance 0.
        var hit = Physics.Raycast(new Vector2(x, y), new Vector2(3f, 0f), length, LayerMask.All);
        Assert.Equal(name, hit?.Collider.Node.Name);
        Assert.Equal(distance ?? 0f, hit?.Distance ?? 0f, 0.01f);
    }

    [Theory]
    [InlineData(7.3f, 0f, 1.5f, 3, "ball diamond")]
    [InlineData(7.3f, 0f, 1.5f, 2, "ball")]
    [InlineData(10f, 0f, 0f, 3, "diamond")]
    [InlineData(11f, 1f, 0.3f, 3, "")]
    [InlineData(0f, 0f, 1f, 3, "")]
    public void AnOverlapFollowsOutlinesAndLayers(float x, float y, float radius, int layers, string names)
    {
        // Mask 3 covers layers 0 and 1, mask 2 layer 1 alone. The point (11, 1) lies within the
        // diamond's bounds but about 0.41 from its edge, so a radius of 0.3 misses.
        var found = Physics.OverlapCircle(new Vector2(x, y), radius, new LayerMask(layers), []);
        Assert.Equal(names, string.Join(' ', found.Select(collider => collider.Node.Name)));
    }

    [Fact]
    public void AQuerySeesALayerChangeAtOnce()
    {
        var ball = Search.All<CircleCollider>().Single(collider => collider.Node.Name == "ball").Node;
        var onLayerOne = new LayerMask(2);
        ball.Layer = 4;
        Assert.Empty(Physics.OverlapCircle(ball.Position, 0.5f, onLayerOne, []));
        Assert.Null(Physics.Raycast(Vector2.Zero, Vector2.UnitX, 20f, onLayerOne));

        // The layer also changes while the node is hidden, and the ray must find it under the new
        // layer once it is shown.
        ball.Hide();
        ball.Layer = 1;
        ball.Show();
        Assert.Equal(4f, Physics.Raycast(Vector2.Zero, Vector2.UnitX, 20f, onLayerOne)?.Distance);
    }
}
