namespace Ringhold.Engine;

/// <summary>Fades or switches off a node of the interface with everything below it.</summary>
public sealed class InputGroup : Component, ITintsChildren
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When off, the controls below still block touches but do not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, touches go through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    Color ITintsChildren.Tint => Color.White.WithAlpha(Alpha);

    public Tween FadeTo(float alpha, float seconds) => Tween.To(Node, Alpha, alpha, seconds, value => Alpha = value);
}
