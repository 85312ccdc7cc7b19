/*
 * Puts three reward pop-ups and three currency bursts on the stage when it is constructed. Each
 * pop-up goes through Place, which hangs its panel in the rewards layer and ties a tap on its
 * screen to its own closing. The menu has to be built first, because the bursts fly to nodes in
 * its top bar and to its level slot.
 */
namespace Ringhold.Game;

/// <summary>The three reward displays and the three bursts of currency.</summary>
public sealed class RewardsSetup
{
    public RewardsSetup(Stage stage, MenuSetup menu)
    {
        General = Place(stage, new RewardsPopUpManager { View = new RewardsView("Rewards", "REWARDS", Tone.Main) });
        Place(stage, new ChestBoxGearsPopUp { View = new RewardsView("New Gear", "NEW GEAR", Tone.Special) });
        Place(stage, new LevelupRewardsPopUpManager { View = new RewardsView("Level Up", "LEVEL UP!", Tone.Claim) });

        stage.System.WithChildren(
            Burst(new goldParticleScript(), "currencies/gold", TopBarPoint(menu, 290f)),
            Burst(new GemParticleScript(), "currencies/gems", TopBarPoint(menu, -20f)),
            Burst(new XPParticleScript(), "currencies/xp", menu.LevelSlot));
    }

    public RewardsPopUpManager General { get; }

    private static RewardsPopUpManager Place(Stage stage, RewardsPopUpManager manager)
    {
        stage.Rewards.AddChild(manager.rewardPanel);
        manager.View.TapArea.Clicked.Bind(manager.OnCloseTapped);
        return stage.Add(manager);
    }

    /// <summary>
    /// The node has no size; it only marks a spot, offset sideways from the bar's centre, for the
    /// particles to head for.
    /// </summary>
    private static Node TopBarPoint(MenuSetup menu, float x) =>
        menu.TopBar.AddChild(Ui.Box().Size(0).At(Anchors.Center, x, 0));

    private static Node Burst(Component script, string icon, Node target)
    {
        var settings = new ParticleSettings
        {
            Sprite = Sprite.Named(icon),
            Life = new Vector2(0.8f, 1.2f),
            Speed = new Vector2(400f, 1000f),
            Size = new Vector2(80f, 104f),
            Growth = 0.7f,
            Drag = 3f,
            EndColor = Color.White,
        };
        // The particles and their script sit on one node, which is named after the script's type.
        return Ui.Box().Named(script.GetType().Name).With(new UiParticles(settings) { Attractor = target }, script);
    }
}
