/*
 * Puts the level label and the experience bar into the menu's level slot and hands both to a
 * PlayerXPManager, which redraws them from then on.
 */
namespace Ringhold.Game;

/// <summary>The account level and its bar in the corner of the menu.</summary>
public sealed class AccountLevelSetup
{
    public AccountLevelSetup(Stage stage, MenuSetup menu)
    {
        menu.LevelSlot.WithChildren(
            Ui.Picture(Theme.FaceOf(Tone.Plain),
                Ui.Text("1", 84).Margin(12, 0).At(Anchors.Center, 0, 14).Ref(out Label level)),
            Ui.Picture("ui/pill", Ui.Picture("ui/bar-fill").Tinted(Theme.Gold).Margin(5).Ref(out Image fill))
                .Size(132, 30).At(Anchors.Bottom, 0, -2));
        // Together with the text "1" this matches what the manager draws while its level table is
        // empty.
        fill.FillAmount = 0f;
        Manager = stage.Add(new PlayerXPManager { xpBar = fill, currentLevelTxt = level });
        stage.Add(new TotalXPManager());
    }

    public PlayerXPManager Manager { get; }
}
