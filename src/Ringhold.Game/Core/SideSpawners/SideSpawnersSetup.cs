/*
 * Builds the side components in its constructor and wires them to the run, so creating it once is
 * all the set-up there is. The run controller's danger signal feeds the warning component, whose
 * three signals drive one hidden notice on the HUD. Crates, warning and game data stay reachable
 * through properties.
 */
namespace Ringhold.Game;

/// <summary>What stands beside the run's spawners: the supply crates, the wave warning and the older helpers.</summary>
public sealed class SideSpawnersSetup
{
    public SideSpawnersSetup(Stage stage, RunSetup run)
    {
        Crates = stage.Add(new CrateSpawner
        {
            Settings = Content.Load<CrateSettings>("run/crates"),
            healthCrateTemplate = CapsuleTemplates.Health,
            staminaCrateTemplate = CapsuleTemplates.Barricade,
        });

        Warning = stage.Add(new NewWaveComingWarning { additionalWarningTime = 6f });
        var notice = stage.Hud.AddChild(
            Ui.Picture("ui/pill", Ui.Row(10, Ui.Icon("icons/skull", 52), Ui.Text("", 48, Theme.Red).Width(300)))
                .Size(430, 74).At(Anchors.Top, 0, -420).Named("Wave Warning").PoppingIn().Hidden().Ref(out Label text));
        Warning.showWarning.Bind(() => Announce("A horde is here!"));
        Warning.showBossWarning.Bind(() => Announce("The boss is near!"));
        Warning.turnOffWarning.Bind(notice.Hide);
        // A bare wave keeps the type Simple, so this shows the horde text. The signal can come
        // several times within one second; the warning ignores repeats while its take-down routine
        // runs.
        run.Controller.DangerWarning.Bind(() => Warning.NewWaveComing(new Wave { ShowWarning = true }));

        GameData = stage.Add(new GameDataManager());
        stage.Add(new ZombieHordeSpawner { Player = run.Core.Root });
        run.Camera.Node.Add(new ControllerSpawening { Managers = run.Director });
        stage.Add(new CS { Manager = run.Director, Enabled = false });

        void Announce(string words)
        {
            text.Text = words;
            notice.Show();
            AudioManager.Play("warning");
        }
    }

    public CrateSpawner Crates { get; }

    public NewWaveComingWarning Warning { get; }

    public GameDataManager GameData { get; }
}
