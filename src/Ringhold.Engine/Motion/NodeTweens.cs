namespace Ringhold.Engine;

/// <summary>The everyday tweens of a node. Each starts from where the node is now.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Tween.To(node, node.Position, position, seconds, value => node.Position = value);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float seconds) =>
        Tween.To(node, node.LocalPosition, position, seconds, value => node.LocalPosition = value);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        Tween.To(node, node.LocalScale, new Vector2(scale), seconds, value => node.LocalScale = value);

    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Tween.To(node, node.LocalRotation, degrees, seconds, value => node.LocalRotation = value);

    /// <summary>Swells by a share of the resting scale and settles on it again, so punches never add up.</summary>
    public static Tween PunchScale(this Node node, float share, float seconds, float restingScale = 1f) =>
        Tween.Run(node, seconds, t => node.SetScale(restingScale * (1f + share * MathF.Sin(t * MathF.PI))));

    public static void StopTweens(this Node node) => World.Current.Tweens.Stop(node);
}
