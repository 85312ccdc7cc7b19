/*
 * Scales lengths linearly between the reference size and the actual screen, each axis by its own
 * ratio, and applies one flag to whole lists of nodes.
 */
namespace Ringhold.Game;

/// <summary>Converts lengths between the screen and a reference of 1280 by 720, and switches lists of nodes.</summary>
public static class AppController_GP
{
    private const float ReferenceWidth = 1280f;
    private const float ReferenceHeight = 720f;

    /// <summary>
    /// On a screen 1920 wide, 320 becomes 320 / 1280 * 1920 = 480, and getRWidth turns 480 back
    /// into 320.
    /// </summary>
    public static float getMWidth(float pWidth) => pWidth / ReferenceWidth * Screen.Width;

    public static float getMHeight(float pHeight) => pHeight / ReferenceHeight * Screen.Height;

    public static float getRWidth(float pWidth) => pWidth / Screen.Width * ReferenceWidth;

    public static float getRHeight(float pHeight) => pHeight / Screen.Height * ReferenceHeight;

    public static void ButtonsOff(IEnumerable<Node> offButton, bool trueOrFalse) =>
        SceneController.ToggleList(offButton, trueOrFalse);

    /// <summary>
    /// The flag becomes the new Enabled value, so false switches the colliders off and true
    /// switches them on.
    /// </summary>
    public static void CollidersOff(IEnumerable<Node> offCollider, bool trueOrFalse)
    {
        foreach (var node in offCollider)
        {
            node.Get<Collider>().Enabled = trueOrFalse;
        }
    }
}
