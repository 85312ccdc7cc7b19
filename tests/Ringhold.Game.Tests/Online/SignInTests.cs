/*
 * Checks how the game starts and signs in: to the main backend through the game services or the
 * device, and to a second one, the log server, with a secret stored for the account. The tests
 * bend the sign-in, the answers to calls or the stored files, start or restart the game, and wait
 * until a tappable PLAY or a logged-in log server shows how far it came. The last two report to
 * the log server through BackendGameLog and read its rows back.
 */
namespace Ringhold.Game.Tests;

/// <summary>
/// The rig is handed over before the start is through, so that a test can set its faults ahead of
/// the first login. A test that needs a finished start has to wait for it itself.
/// </summary>
public sealed class SignInTests() : GameTest(new RigOptions { WaitUntilReady = false })
{
    [Fact]
    public void ARefusedSignInFallsBackToTheDeviceAndALaterStartFindsTheSameAccount()
    {
        List<string> logins = [];
        Rig.Faults().SignIn = SignInStatus.Canceled;
        Rig.Session.Services.Backend.Called += call => logins.Add(call.Name);
        Rig.WaitUntil(() => Rig.CanTap("PLAY"));
        var account = PlayerStats.AccountInfo;
        // A login is already in place, so this further attempt must not send a second one.
        Rig.Find<DeviceLogin>().TryLogin();
        Rig.Step(2);
        Assert.Equal(["LoginWithDeviceId"], logins.Where(name => name.StartsWith("Login")));
        ServerFunctionHandler.instance.SetPlayerStatistics(null, 3);

        Rig.Restart();
        Rig.WaitUntil(() => Rig.CanTap("PLAY"));

        Assert.NotNull(account);
        Assert.Equal(account, PlayerStats.AccountInfo);
        Assert.Equal((3, 3), (PlayerStats.CurrentChapter, PlayerStats.CurrentActiveLevel));
        Assert.True(Online.Services.LogServer.IsLoggedIn);
        // The log file is read only after the session has ended. It must show the login to the log
        // server, or the secret's absence from it would prove little.
        var secret = Online.Services.Secrets.SecretOf(account.AccountId);
        Rig.Session.Dispose();
        var log = File.ReadAllText(Assert.Single(Directory.GetFiles(Rig.ProfileDirectory, "*.log")));
        Assert.Contains("Log Server Login Success", log);
        Assert.DoesNotContain(secret, log);
    }

    [Theory]
    [InlineData("lost")]
    [InlineData("damaged")]
    [InlineData("link leading nowhere")]
    [InlineData("pipe")]
    public void ALostOrDamagedSecretIsReplacedAndTheProgressLogStillSignsIn(string harm)
    {
        // The "or" belongs to the pattern, so both of these harms are skipped on Windows only,
        // while "lost" and "damaged" run everywhere.
        if (OperatingSystem.IsWindows() && harm is "link leading nowhere" or "pipe")
        {
            return;
        }

        Rig.WaitUntil(() => Online.Services.LogServer.IsLoggedIn);
        var account = PlayerStats.AccountInfo?.AccountId ?? "";
        var secret = Path.Combine(Rig.ProfileDirectory, $"account-{account}.secret");
        Rig.Restart(whileClosed: () =>
        {
            File.Delete(secret);
            if (harm == "damaged")
            {
                File.WriteAllText(secret, "not the secret");
            }
            else if (harm != "lost")
            {
                SpecialFiles.Make(secret, harm);
            }
        });
        // Opening a pipe can block until its other end is opened, so the wait for the sign-in runs
        // under WithoutWaitingOn.
        SpecialFiles.WithoutWaitingOn(secret, () => Rig.WaitUntil(() => Online.Services.LogServer.IsLoggedIn));
        Assert.Equal(account, PlayerStats.AccountInfo?.AccountId);

        // Nothing is harmed this time: the replacement must itself have been stored and be
        // accepted.
        Rig.Restart();
        Rig.WaitUntil(() => Online.Services.LogServer.IsLoggedIn);
    }

    [Theory]
    [InlineData(SignInStatus.Success, false, 1, 1)]
    [InlineData(SignInStatus.Success, true, 1, 0)]
    [InlineData(SignInStatus.Canceled, false, 0, 0)]
    public void TheReducedSignInGoesOnlyThroughTheGameServicesAndOnlyOnce(
        SignInStatus status, bool loginFails, int logins, int signIns)
    {
        // The normal start signs in by itself, so the recording and the faults begin only after
        // it.
        Rig.WaitUntil(() => Rig.CanTap("PLAY"));
        List<ServiceCall> calls = [];
        Rig.Session.Services.Backend.Called += calls.Add;
        Rig.Faults().SignIn = status;
        Rig.Faults().Fail(loginFails ? "LoginWithGameServices" : "");
        var (heard, account) = (0, LoginStatus.Username);
        new Node().Spawn().Add(new StoreBasedLogin()).onLoginSuccess.Add(() => heard++);

        Rig.Wait(3f);

        Assert.Equal((logins, signIns), (calls.Count(call => call.Name.StartsWith("Login")), heard));
        Assert.DoesNotContain(calls, call => call.Parameter?.Contains(CooldownManager.CooldownDurationsKey) == true);
        // The name changes only on success; otherwise it stays what the normal start left, which
        // is why it is read beforehand.
        Assert.Equal(signIns == 1 ? "Commander" : account, LoginStatus.Username);
    }

    [Fact]
    public void AFailingLoginShowsItsErrorThroughTheWaitAndRecovers()
    {
        Rig.Faults().Fail("LoginWithGameServices");
        Rig.WaitUntil(() => Rig.Sees("LOGIN ERROR: "));
        // Host.WaitUntil returns false when the time runs out, so the error has to stay up for the
        // whole 8 s, without vanishing between tries.
        Assert.False(Rig.Host.WaitUntil(() => !Rig.Sees("LOGIN ERROR: "), timeout: 8f));
        Assert.False(Rig.Find<SplashManager>().GameLoaded);
        Assert.True(Rig.Sees("99%"));

        Rig.Faults().Clear();

        Rig.WaitUntil(() => Rig.CanTap("PLAY"), timeout: 4f);
        Assert.False(Rig.Sees("LOGIN ERROR: "));
    }

    [Fact]
    public void AStartOnABackendThatFailsEveryOtherCallLosesNothing()
    {
        Rig.WaitUntil(() => Rig.CanTap("PLAY"));
        ServerFunctionHandler.instance.SetPlayerStatistics(null, 4);
        Rig.Give(CurrencyType.GB, 2);
        // Summed up before the claim: a reward lost or paid twice across the failing start would
        // show as a different energy.
        var energy = Rig.Fetch(CurrencyType.EN) + Tuning.Credit("tables/MailDatasJson:id=coffee/mailRewards/0");
        Rig.Tap("Mail");
        Rig.Tap("coffee/Claim");
        Rig.CloseRewards();

        Rig.Restart();
        Rig.Faults().FailShare(0.5, seed: 3);
        Rig.Wait(30f);
        Rig.Faults().Clear();
        Rig.Wait(5f);

        Assert.True(Rig.CanTap("PLAY"));
        Assert.False(Rig.Sees("NO INTERNET"));
        Assert.Equal(4, PlayerStats.CurrentChapter);
        Assert.Equal((2, energy), (Rig.Fetch(CurrencyType.GB), Rig.Fetch(CurrencyType.EN)));
        Assert.Equal(["coffee"], MailManager.Instance.mails.Where(mail => mail.hasClaimed).Select(mail => mail.id));
        Assert.All(AllAchievementsSystem.Instance.Lists, list => Assert.True(list.IsReady));
        Assert.True(CooldownManager.IsLoaded && DailyLoginManager.Instance.HasClaimable);
    }

    [Fact]
    public void AChapterProgressThatArrivesAfterTheMenuStillReachesIt()
    {
        // A rig of its own, since the failure has to be in place before the session asks for the
        // statistics, which Prepare allows.
        using var rig = new Rig(new()
        {
            Profile = StartingProfile.Starter(7),
            WaitUntilReady = false,
            Prepare = session => session.Services.Faults.Fail("GetPlayerStats"),
        });
        rig.WaitUntil(() => rig.CanTap("PLAY"));
        Assert.True(rig.Sees("CHAPTER 1"));

        rig.Faults().Clear();
        // The repeated request may have backed off by now, so the timeout allows for the longest
        // pause.
        rig.WaitUntil(() => rig.Sees("CHAPTER 7"), timeout: Retry.LongestWaitSeconds);

        Assert.Equal(MainMenu.BackgroundOf(7), rig.Find<MainMenu>().image.Sprite);
    }

    [Fact]
    public void OnlyAnUnbrokenStreakOfLostPingsBlocksTheGameAndAnAnswerFreesIt()
    {
        Rig.WaitUntil(() => Rig.CanTap("PLAY"));
        var pings = 0;
        // The first, third and fifth pings are lost and those between are answered, so no streak
        // is longer than one. Other calls do not count, as && stops before pings++.
        Rig.Faults().FailWhen(call => call.Name == "Ping" && pings++ % 2 == 0);
        Assert.False(Rig.Host.WaitUntil(() => !Rig.Sees("Battle") || Rig.Sees("No connection"), timeout: 14f));
        Assert.InRange(pings, 5, 10);

        Rig.Faults().Offline = true;
        Rig.WaitUntil(() => Rig.Sees("No connection"), timeout: 8f);
        Assert.False(Rig.CanTap("PLAY"));

        Rig.Faults().Clear();
        Rig.Wait(1.2f);
        Assert.True(Rig.CanTap("PLAY") && !Rig.Sees("No connection"));
    }

    [Fact]
    public void TheSecondBackendAddsUpFiguresAndAttemptsUnderAnyName()
    {
        const string Feat = "I'm all mechanical, baby";
        Rig.WaitUntil(() => Online.Services.LogServer.IsLoggedIn);
        var log = BackendGameLog.Instance;

        log.IncrementAchievement("SpellCards", 4);
        log.UpdateAchievement(Feat, true);
        log.IncrementAchievement("SpellCards", 2);
        // Stage 3 is lost twice and then cleared: the win sets Cleared but leaves Attempts at 2.
        foreach (var (stage, cleared) in new[] { (3, false), (3, false), (4, false), (3, true) })
        {
            log.UpdateAttempts(stage, cleared);
        }

        var row = Assert.Single(Online.Services.LogServer.GetRows(BackendGameLog.PlayerTable).Rows);
        Assert.Equal((6, 1), (row.Number("SpellCards"), row.Number(Feat)));
        Assert.Equal(
            ["""{"Stage":4,"Attempts":1,"Cleared":false}""", """{"Stage":3,"Attempts":2,"Cleared":true}"""],
            Online.Services.LogServer.GetRows(BackendGameLog.AttemptsTable).Rows.Select(r => r.Columns.ToJsonString()));
    }

    [Fact]
    public void ReportsWhileTheSecondBackendIsSignedOutAreDroppedButTheGearBatchWaits()
    {
        var server = Online.Services.LogServer;
        Rig.WaitUntil(() => server.IsLoggedIn);
        var log = BackendGameLog.Instance;
        log.AddEquipmentAchievement("TurretLevel1", 5);

        // Signs the server out. What is reported from here to OnLogin is dropped, but the 5
        // already in the batch stays, since an update while signed out does not empty it.
        server.Initialize();
        log.AddEquipmentAchievement("BarricadeLevel", 3);
        log.IncrementAchievement("Enemies", 10);
        log.UpdateEquipmentAchievement();
        Rig.Find<BackendManager>().OnLogin();
        log.UpdateEquipmentAchievement();
        // The batch is empty after the first send, so this call may add no second row to the
        // progress log.
        log.UpdateEquipmentAchievement();

        var row = Assert.Single(server.GetRows(BackendGameLog.PlayerTable).Rows);
        Assert.Equal(5, row.Number("TurretLevel1"));
        Assert.Equal((null, null), (row.Number("BarricadeLevel"), row.Number("Enemies")));
        Assert.Single(server.GetLog(BackendGameLog.ProgressLog).Rows, entry => entry.Number("TurretLevel1") == 5);
    }
}
