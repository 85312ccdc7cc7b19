/*
 * Plays the first battle and the menu tour through a bot that follows the tutorial's hand, and
 * checks what is saved, paid and within reach on the way. FollowTutorialsUntil drives the game to
 * a named step; the test then restarts, clicks or lets time pass, and reads Bot.TutorialStep, the
 * saved flags and the balances. A fresh game begins in the battle, while SetMenuTutorialIncomplete
 * followed by a restart begins at the tour. Checks that must hold from frame to frame hang on
 * Rig.FrameEnded and have to be attached before the bot moves on, as they see nothing of earlier
 * frames.
 */
namespace Ringhold.Game.Tests;

public sealed class TutorialTests() : GameTest(new RigOptions { Tutorials = true })
{
    private static int Balance(CurrencyType type) => PlayerStats.Currencies.GetCurrency(type);

    [Fact]
    public void TheFirstBattleCostsAndPaysNothingAndTheNextRunIsAChapter()
    {
        var bot = new Bot(Rig);
        // Read before the battle, so that the comparison after QuitRun catches an energy cost at
        // its start as well as gold paid at its end.
        var (energy, gold) = (Balance(CurrencyType.EN), Balance(CurrencyType.GD));
        Rig.Tap("Skip");
        // The flag is set while the run is still going, so QuitRun below leaves a battle whose
        // lessons already count as done.
        bot.FollowTutorialsUntil(() => TutorialTriggerCheck.IsDone(TutorialFlags.Battle));
        Assert.True(BarricadeSystem.Instance.BarricadePartialDown());
        Assert.Equal(MapConfig.trainingMap, Rig.Find<LevelController>().Map);

        Rig.QuitRun();
        Assert.Equal((energy, gold), (Balance(CurrencyType.EN), Balance(CurrencyType.GD)));

        bot.Start(1);
        bot.PlayUntil(() => EnemyManager.instances.Count > 0, timeout: 10f);
        Assert.NotEmpty(EnemyManager.instances);
        Assert.Equal(MapConfig.OfChapter(1), Rig.Find<LevelController>().Map);
        // The first battle holds the core at 10000 health, as the horde test shows, so 100 here
        // proves that none of it was carried into the chapter.
        Assert.Equal(100f, GameManager.Instance.Health);
        Assert.Null(Bot.TutorialStep);
        // Hidden nodes are searched too, since an enemy that kept this component while out of
        // sight could bring it into a chapter when it is used again.
        Assert.Empty(Search.All<KillOnActionCardPlayed>(includeHidden: true));
    }

    [Fact]
    public void TheBruteThatMustBreakTheRingSurvivesAHitInItsFirstFrame()
    {
        // Deals 50 damage to the enemy that carries the component, and does nothing in frames
        // where the search finds none.
        void HitTheBrute() => Search.First<KillOnActionCardPlayed>()?.enemyManager.Damage(50f, 0f);
        // Attached before the film is skipped, so that the hit lands at the end of the very first
        // frame in which the enemy is found, and again after each later one. The test passes if
        // the bot still gets as far as the Collect step.
        Rig.FrameEnded += HitTheBrute;
        Rig.Tap("Skip");

        new Bot(Rig).FollowTutorialsUntil(() => Bot.TutorialStep == "Tutorial Collect");
    }

    [Fact]
    public void TheClockStandsUntilTheHordeWhichComesThriceAndEndsTheBattleAMinuteLater()
    {
        var controller = ScriptBasedWaveSpawning.Instance;
        var bot = new Bot(Rig);
        var lowest = float.MaxValue;
        // Keeps the lowest core health of the frames inside a run; in the menu the value stays as
        // it was. Starting from float.MaxValue makes the last check fail if no frame of a run was
        // ever seen.
        Rig.FrameEnded += () =>
            lowest = UIManager.Instance.IsInRun ? MathF.Min(lowest, GameManager.Instance.Health) : lowest;
        Rig.Tap("Skip");
        bot.FollowTutorialsUntil(() => Bot.TutorialStep == "Tutorial Warning");
        // Compared without a tolerance, because up to the warning the clock must not have moved at
        // all.
        Assert.Equal(0f, controller.timeSinceLevelStart);
        bot.FollowTutorialsUntil(() => Bot.TutorialStep == "Tutorial Horde");
        // The horde puts the clock one minute before the end of the run; the tolerance covers the
        // frames between that jump and this reading.
        Assert.Equal(RunClock.Length - 60f, controller.timeSinceLevelStart, 0.1f);

        // The first count is the baseline. Three more are read half a second short of 20, 40 and
        // 60 seconds into the horde, so each gap between neighbours holds one wave: counts of 5,
        // 205, 405 and 605 would give three waves of 200.
        List<int> spawned = [controller.totalZombiesSpawned];
        foreach (var seconds in (float[])[19.5f, 39.5f, 59.5f])
        {
            bot.PlayUntil(() => controller.timeSinceLevelStart >= RunClock.Length - 60f + seconds);
            spawned.Add(controller.totalZombiesSpawned);
        }

        // The result is told before the way back, and the counter keeps the kills until the menu.
        bot.PlayUntil(() => Rig.Sees("VICTORY!"));
        var kills = GameManager.Instance.ValueKilled.Text;
        Assert.NotEqual("0", kills);
        var shown = new HashSet<string>();
        // The discard only turns the condition into a statement: the text is added when the run is
        // still on. A set that ends up holding just the one earlier text proves that the counter
        // never changed before the menu.
        Rig.FrameEnded += () => _ = UIManager.Instance.IsInRun && shown.Add(GameManager.Instance.ValueKilled.Text);
        bot.PlayUntil(() => !UIManager.Instance.IsInRun);
        Assert.Equal([kills], shown);

        // A pool that runs dry skips an enemy, so a wave may come a few short.
        var waves = spawned.Zip(spawned.Skip(1), (before, after) => after - before);
        Assert.All(waves, count => Assert.InRange(count, 190, 200));
        // Read after the run is over, when the clock still holds the time at which the battle
        // ended.
        Assert.InRange(controller.timeSinceLevelStart, RunClock.Length, RunClock.Length + 0.5f);
        Assert.Equal(10000f, lowest);
    }

    // The cases lie on both sides of the moment when the battle's flag is saved. At Play and
    // Collect it is not yet set, so the game opens on the film again; at Horde it is set although
    // the run is still on, so the game opens on the tour.
    [Theory]
    [InlineData("Play", "Film", true)]
    [InlineData("Collect", "Film", false)]
    [InlineData("Horde", "To Tech", true)]
    [InlineData("Horde", "To Tech", false)]
    public void ClosingTheGameInTheFirstBattleRepeatsItOnlyIfItsLessonsWereNotOver(
        string step, string resumed, bool quit)
    {
        var gold = Balance(CurrencyType.GD);
        Rig.Tap("Skip");
        new Bot(Rig).FollowTutorialsUntil(() => Bot.TutorialStep == "Tutorial " + step);
        // A few more frames put the restart inside the step rather than on the frame in which it
        // appears.
        Rig.Step(10);

        Rig.Restart(quit: quit);

        // Gold is compared along with the step, so a battle that was broken off must not have paid
        // anything either.
        Assert.Equal(("Tutorial " + resumed, gold), (Bot.TutorialStep, Balance(CurrencyType.GD)));
    }

    /// <summary>Each step of both tutorials, in the order in which a new player meets them.</summary>
    private static readonly string[] Steps =
    [
        "Film", "Spin", "Shoot", "Breach", "Collect", "Play", "Warning", "Horde",
        "To Tech", "Tech", "To Shop", "Chest", "Equip", "Level", "To Battle", "Farewell",
    ];

    // The loop never resets the game between steps: each round goes on from wherever the last
    // restart left it, and the bot plays any repeated steps again. In the battle each restart
    // leads back to the film, so reaching Breach means going through Film, Spin and Shoot once
    // more.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void LeavingTheGameAtAnyStepNeitherStrandsThePlayerNorRepeatsAFinishedLesson(bool midAction, bool quit)
    {
        var bot = new Bot(Rig);
        foreach (var step in Steps)
        {
            bot.FollowTutorialsUntil(() => Bot.TutorialStep == "Tutorial " + step);
            if (midAction)
            {
                // The hand's gesture, and the kill before its replies are in.
                bot.FollowHand();
            }

            // Made into a list before the restart, because a lazy query would read the flags only
            // afterwards and compare the new state with itself.
            var done = TutorialTriggerCheck.tutorialFlags.Where(flag => flag.Value).Select(flag => flag.Key).ToList();
            Rig.Restart(quit: quit);

            var resumed = Bot.TutorialStep?.Replace("Tutorial ", "");
            var isInBattle = UIManager.Instance.IsInRun;
            // The game must open in a run exactly when the battle's flag was not yet set on
            // leaving.
            Assert.Equal(!done.Contains(TutorialFlags.Battle), isInBattle);
            if (isInBattle)
            {
                Assert.Equal("Film", resumed);
            }
            else if (!done.Contains(TutorialFlags.Menu))
            {
                // The tour goes on at the step it was left, or at the start of the lesson that was under way.
                var at = Array.IndexOf(Steps, resumed);
                // The upper bound is one step further, since the action under way may have
                // finished the step. Leaving at Tech, index 9, allows 8 to 10, which is To Tech,
                // Tech or To Shop. If no tutorial shows at all, the index is -1 and the check
                // fails, which is how a stranded player is found.
                Assert.InRange(at, Array.IndexOf(Steps, "To Tech"), Array.IndexOf(Steps, step) + 1);
            }

            // A finished lesson has to stay finished through the restart; Equip is the one flag
            // that may be taken back.
            Assert.All(done.Except([TutorialFlags.Equip]), flag => Assert.True(TutorialTriggerCheck.IsDone(flag)));
        }

        Rig.Restart(quit: quit);
        Assert.Null(Bot.TutorialStep);
        Assert.All(TutorialTriggerCheck.tutorialFlags.Values, Assert.True);
        var energy = Balance(CurrencyType.EN);
        bot.Start(1);
        // With both tutorials over, a chapter costs its energy, unlike the first battle.
        Assert.Equal(energy - UIManager.chapterEnergyCost, Balance(CurrencyType.EN));
    }

    [Fact]
    public void AClickOnTheBubbleAfterTheFirstBattleReachesNothingUnderItAndLeavesPlayInReach()
    {
        var bot = new Bot(Rig);
        Rig.Tap("Skip");
        bot.FollowTutorialsUntil(() => Bot.TutorialStep == "Tutorial To Tech");
        // Gives the bubble time to spring in to its full size, as the rectangle read below has to
        // be the final one.
        Rig.Wait(1f);
        var (energy, screens) = (Balance(CurrencyType.EN), ScreenName.Open().Select(screen => screen.Name).ToList());
        // Handed to ControlAt as the canvas to look through, so that the answer is the control
        // beneath the tutorial and not the bubble itself.
        var tutorial = Canvases.All.Single(canvas => canvas.Node.Name == nameof(Stage.Tutorial));
        var bubble = ScreenName.Open().Single(screen => screen.Name == "Tutorial To Tech").Node.Tree()
            .Single(node => node.Name == "Advice").Get<Box>().ScreenRect;

        // Every control that lies under the bubble's words, once clicked where the bubble covers it.
        var words = new Rect(bubble.Min + new Vector2(250f, 0f), bubble.Max);
        // Probes the centres of a grid of 10 columns and 6 rows. For i = 23 the column is 3 and
        // the row 2, so the point lies 3.5 tenths across and 2.5 sixths up. DistinctBy keeps the
        // first point found for each control, which is one that the words cover.
        var under = Enumerable.Range(0, 60)
            .Select(i => words.Min + words.Size * new Vector2(i % 10 + 0.5f, i / 10 + 0.5f) / new Vector2(10f, 6f))
            .Select(point => (Point: point, Control: Canvases.ControlAt(point, tutorial)))
            .Where(hit => hit.Control is not null)
            .DistinctBy(hit => hit.Control)
            .ToList();
        // Without anything under the bubble the loops below would have nothing to do, and the test
        // would pass without proving anything.
        Assert.NotEmpty(under);
        var clicks = 0;
        // Counts clicks on the buttons directly. Controls of other types have no counter here and
        // show themselves only through the checks of the run, the energy, the step and the open
        // screens.
        foreach (var button in under.Select(hit => hit.Control).OfType<Button>())
        {
            button.Clicked.Add(() => clicks++);
        }

        foreach (var (point, _) in under)
        {
            Rig.Tap(point);
            Rig.Wait(1f);
        }

        Assert.False(UIManager.Instance.IsInRun);
        Assert.Equal(0, clicks);
        Assert.Equal((energy, "Tutorial To Tech"), (Balance(CurrencyType.EN), Bot.TutorialStep));
        Assert.Equal(screens, ScreenName.Open().Select(screen => screen.Name));

        // PLAY lies clear of the bubble, and the hand's control still leads on.
        var play = Rig.Controls.Single(control => control.Node.Name == "PLAY").Node.Get<Box>().ScreenRect;
        // Compares the two rectangles as drawn, while CanTap below asks whether a tap would get
        // through.
        Assert.False(play.Overlaps(bubble));
        Assert.True(Rig.CanTap("PLAY"));
        Assert.True(bot.FollowHand());
        Rig.Wait(1f);
        Assert.Equal("Tutorial Tech", Bot.TutorialStep);
    }

    // Two checks run side by side. The frame hook looks at each frame the bot passes through, and
    // the loop further down clicks on the bubbles at each new sight. Both write what they find
    // into faults instead of throwing, so the loop can stop at the first trouble and the message
    // can give the positions.
    [Fact]
    public void EveryBubbleTakesTheClicksOnItAndLeavesWhatTheHandPointsAtInViewAndInReach()
    {
        var tutorial = Canvases.All.Single(canvas => canvas.Node.Name == nameof(Stage.Tutorial));
        HashSet<string> blocking = [];
        List<string> pointing = [];
        List<string> faults = [];
        // The hand's aim in the previous frame, by which the hook tells a resting hand from a
        // moving one.
        Aim? before = null;
        Rig.FrameEnded += () =>
        {
            if (Bot.TutorialStep is not { } step)
            {
                return;
            }

            var panel = ScreenName.Open().First(screen => screen.Name == step).Node;
            // A bubble that has only begun to spring in is too small to be seen or clicked.
            var bubbles = panel.Tree().Where(node => node.Name == "Advice" && node.LocalScale.X > 0.5f).ToList();
            foreach (var bubble in bubbles)
            {
                // The centre of the label must hit the bubble or something inside it, or else a
                // click on the words would go to whatever lies behind.
                var words = bubble.FindInChildren<Label>()!.Node.Box!.ScreenRect.Center;
                if (!IsInBubble(Canvases.HitTest(words)))
                {
                    faults.Add($"{step}: a click on its words goes past its bubble");
                }

                // A set, because the same step is seen in many frames and counts once.
                blocking.Add(step.Replace("Tutorial ", ""));
            }

            var hand = panel.FindInChildren<TutorialPointer>();
            // Holds the aim only if the hand shows a click and points at the same place as in the
            // frame before. Otherwise it is null and the rest of the hook is skipped, so a hand
            // that is still moving is not judged.
            var steady = hand is { Gesture: Gesture.Click, Aim: { } now } && now == before ? now : (Aim?)null;
            before = hand?.Aim;
            // What lies under the fingertip once the tutorial is out of the way, or on the tutorial itself.
            if (steady is not { } aim
                || (Canvases.ControlAt(aim.Point, tutorial) ?? Canvases.ControlAt(aim.Point)) is not { } target)
            {
                return;
            }

            // The hand may come over the edge of the target, but leaves its middle half in view, and it covers no words
            // in sight around it; nothing of the bubbles touches either. The frame about the target is seen whole.
            var (rect, picture) = (target.Node.Box!.ScreenRect, hand!.Hand.Get<Box>().ScreenRect);
            // Nodes without a box yield null, which OfType drops, so only parts with a rectangle
            // are compared with the target and the hand.
            var covered = bubbles.SelectMany(bubble => bubble.Tree()).Select(node => node.Box?.ScreenRect)
                .OfType<Rect>().Any(part => part.Overlaps(rect) || part.Overlaps(picture));
            var under = WordsAround(target).Where(label => label.Node.Box!.ScreenRect.Overlaps(picture)).ToList();
            // The middle is half as wide and half as high as the target: a button of 200 by 100
            // must keep the 100 by 50 at its centre clear of the hand.
            var (frame, middle) = (hand.Frame.Get<Box>().ScreenRect, Rect.Around(rect.Center, rect.Size / 2f));
            // This time the tutorial's canvas is counted in, so the first condition fails when
            // something of the tutorial would catch the click meant for the target.
            if (Canvases.ControlAt(aim.Point) != target || covered || picture.Overlaps(middle) || under.Count > 0
                || !IsOnScreen(frame))
            {
                faults.Add($"{step}: {target.Node} at {rect}, hand at {picture}, frame at {frame}, over "
                    + string.Join(", ", under.Select(label => $"\"{label.PlainText}\"")));
            }

            // Adds a step only when it differs from the last one, which folds its many frames into
            // one entry but keeps the order. Coming back to an earlier step would show as a second
            // entry.
            if (pointing.LastOrDefault() != step.Replace("Tutorial ", ""))
            {
                pointing.Add(step.Replace("Tutorial ", ""));
            }
        };

        // Each new sight of a step, such as a panel that the hand has opened, is met with clicks on its bubbles.
        List<string> clicked = [];
        var bot = new Bot(Rig);
        Rig.Tap("Skip");
        // The sight is told by the names of the open screens. It starts out empty, so the first
        // round begins with whatever is open, and it is read again after the clicks, so the bot
        // then acts until those names change.
        for (var seen = ""; Bot.TutorialStep != "Tutorial Farewell" && faults.Count == 0; seen = OpenScreens())
        {
            bot.FollowTutorialsUntil(() => OpenScreens() != seen);
            Rig.Wait(1f);
            ClickTheBubbles();
        }

        // The hook repeats the same fault for as long as it lasts, so duplicates are dropped from
        // the message.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        // Every step but the first and the last must have shown a bubble, and so must Held, which
        // is not among Steps. Both sides are sorted, because a set promises no order.
        Assert.Equal(Steps.Except(["Film", "Farewell"]).Append("Held").Order(), blocking.Order());
        // Only the steps in which a steady click gesture lay over a control, in the order met.
        Assert.Equal(["Breach", "To Tech", "Tech", "To Shop", "Chest", "Equip", "Level", "To Battle"], pointing);
        // These two make sure that the clicks were really tried in the harder places, with a panel
        // open and with a card under the bubble.
        Assert.Contains("Tutorial Tech over TechInfo", clicked);
        Assert.Contains("Tutorial Horde over a card", clicked);

        // The next step's bubble may come over it for a frame before it goes.
        static bool IsInBubble(Node? node) => node is not null && (node.Name == "Advice" || IsInBubble(node.Parent));

        // The words of the target's screen, but its own, that nothing covers in the middle once the tutorial is away.
        IEnumerable<Label> WordsAround(Control target) =>
            (target.Node.FindInParents<ScreenName>()?.Node.FindAllInChildren<Label>() ?? [])
            .Where(label => label.PlainText.Trim().Length > 0 && !IsWithin(label.Node, target.Node)
                && label.Node.Box!.ScreenRect.Center is var middle && Screen.Bounds.Contains(middle)
                && Canvases.HitTest(middle, tutorial) is var top && (top is null || IsWithin(label.Node, top)));

        // Within a pixel, as rounding leaves it.
        static bool IsOnScreen(Rect rect) => rect.Min.X > -1f && rect.Min.Y > -1f && rect.Max.X < Screen.Size.X + 1f
            && rect.Max.Y < Screen.Size.Y + 1f;

        // Climbs from the node through its parents; a node counts as being within itself, and
        // running out of parents means no.
        static bool IsWithin(Node? node, Node above) =>
            node is not null && (node == above || IsWithin(node.Parent, above));

        // One joined text lets a plain comparison notice a screen that opened, closed or changed
        // its place in the order.
        static string OpenScreens() => string.Join(", ", ScreenName.Open().Select(screen => screen.Name));

        // A click on the words or on the engineer's head closes nothing, and picks up no card that lies under them.
        void ClickTheBubbles()
        {
            if (Bot.TutorialStep is not { } step)
            {
                return;
            }

            var panel = ScreenName.Open().First(screen => screen.Name == step).Node;
            // Listed before the first tap, because taps and the frames after them may change the
            // tree while it is being walked.
            foreach (var bubble in panel.Tree().Where(node => node is { Name: "Advice", ActiveInScene: true }).ToList())
            {
                var words = bubble.FindInChildren<Label>()!.Node.Box!.ScreenRect.Center;
                var engineer = bubble.Tree().Single(node => node.Name == "Engineer").Box!.ScreenRect;
                // Half way between the top of the bubble and the top of the engineer, on the part
                // of the picture that stands out above the bubble. With the tops at 300 and 360
                // the click goes to a height of 330.
                var head = new Vector2(engineer.Center.X, (bubble.Box!.ScreenRect.Max.Y + engineer.Max.Y) / 2f);
                foreach (var point in (Vector2[])[words, head])
                {
                    var open = ScreenName.Open().Select(screen => screen.Name).ToList();
                    var card = BooleanManager.Instance.IsPlaying ? DropACard(point) : null;
                    // Asked before the tap, since the screen may look different after it.
                    var isOnBubble = IsInBubble(Canvases.HitTest(point));
                    Rig.Tap(point);
                    Rig.Step(5);

                    // In the battle a step may end by itself meanwhile; in the menu it waits for the player.
                    var closed = open.Except(ScreenName.Open().Select(screen => screen.Name))
                        .Where(name => !name.StartsWith("Tutorial ")).ToList();
                    var isStepOver = !UIManager.Instance.IsInRun && Bot.TutorialStep != step;
                    // A card that is no longer active was picked up by the click. Without a card
                    // the pattern does not match and the answer is false.
                    var isCardTaken = card is { Active: false };
                    if (!isOnBubble || closed.Count > 0 || isStepOver || isCardTaken)
                    {
                        faults.Add($"{step}: a click at {point}, on the bubble {isOnBubble}, closed "
                            + $"[{string.Join(", ", closed)}], moved on {isStepOver}, took a card {isCardTaken}");
                    }

                    // Put away after each point, so that a card left lying does not get in the way
                    // of the next click or of the battle.
                    card?.Hide();
                    // Records the screens that were open before the click, and the card if there
                    // was one, in the form that the two final checks look for.
                    clicked.AddRange(open.Append(card is null ? "" : "a card").Select(name => $"{step} over {name}"));
                }
            }
        }

        static Node? DropACard(Vector2 point)
        {
            // The pool may have no copy to give; the conditional steps then do nothing and the
            // caller goes on without a card. The position is set before Show, so the card appears
            // only where it is wanted.
            var card = ObjectPooler.Instance.GetPooledObject(ActionCardItemDrop.Key);
            card?.Position = Camera.Main.ScreenToWorld(point);
            card?.Show();
            return card;
        }
    }

    [Fact]
    public void TheTourOfTheMenuGoesOnAfterARestartAtEveryLesson()
    {
        // Resets the tour alone and leaves the battle done, so the restart opens the menu at the
        // first step of the tour.
        TutorialTriggerCheck.SetMenuTutorialIncomplete();
        Rig.Restart();
        foreach (var step in (string[])["Tutorial To Shop", "Tutorial Equip", "Tutorial Level", "Tutorial To Battle"])
        {
            new Bot(Rig).FollowTutorialsUntil(() => Bot.TutorialStep == step);
            Rig.Restart();

            // The game opens on the battle page, which is all that the last step asks for.
            Assert.Equal(step == "Tutorial To Battle" ? "Tutorial Farewell" : step, Bot.TutorialStep);
        }

        // The last round left the game at Farewell, and closing it there is enough for the tour to
        // count as over.
        Rig.Restart();
        Assert.Null(Bot.TutorialStep);
        Assert.All(TutorialTriggerCheck.tutorialFlags.Values, Assert.True);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheChestOfTheTourIsNeverOpenedWithoutItsLessonBeingOver(bool quit)
    {
        const string FreeChest = "SpecOps DropAd";
        TutorialTriggerCheck.SetMenuTutorialIncomplete();
        Rig.Restart();
        var bot = new Bot(Rig);
        bot.FollowTutorialsUntil(() => Bot.TutorialStep == "Tutorial Chest");

        // Whatever carries the lesson's mark fails to be saved.
        Rig.Session.Services.Faults.FailWhen(call => call.Parameter?.Contains("TutorialFlags") == true);
        // CanPerformAction turns false once the chest has been opened, which ends the tries;
        // otherwise the hand is followed three times at most.
        for (var tries = 0; tries < 3 && CooldownManager.CanPerformAction(FreeChest); tries++)
        {
            bot.FollowHand();
            Rig.Wait(1f);
        }

        Rig.Wait(2f);
        Rig.Restart(quit: quit);

        // Either outcome is allowed, as long as the two agree: lesson over and chest opened, or
        // neither. In both cases the tour must still lead on to Equip.
        Assert.Equal(TutorialTriggerCheck.IsDone(TutorialFlags.Shop), !CooldownManager.CanPerformAction(FreeChest));
        bot.FollowTutorialsUntil(() => Bot.TutorialStep == "Tutorial Equip");
    }

    [Fact]
    public void TheLevelOfTheTourIsNeverBoughtWithoutItsLessonBeingOver()
    {
        TutorialTriggerCheck.SetMenuTutorialIncomplete();
        Rig.Restart();
        var bot = new Bot(Rig);
        bot.FollowTutorialsUntil(() => Bot.TutorialStep == "Tutorial Level");
        var levels = Levels();

        // Makes the saving of the flags fail while the hand tries to buy the level, as in the
        // chest's test.
        Rig.Session.Services.Faults.FailWhen(call => call.Parameter?.Contains("TutorialFlags") == true);
        for (var tries = 0; tries < 3 && Levels() == levels; tries++)
        {
            bot.FollowHand();
            Rig.Wait(1f);
        }

        Rig.Wait(2f);
        Rig.Restart();

        // The purchase and its lesson must have gone through together or not at all.
        Assert.Equal(TutorialTriggerCheck.IsDone(TutorialFlags.Leveling), Levels() > levels);
        bot.FollowTutorialsUntil(() => Bot.TutorialStep == "Tutorial To Battle");

        // Adds up the levels of all pieces, so the test need not know which one the hand picks.
        static int Levels() => GearsManager.Instance.playerGears.Sum(piece => piece.level);
    }

    [Fact]
    public void SkippingTheTourUnlocksTheChestsForGood()
    {
        TutorialTriggerCheck.SetMenuTutorialIncomplete();
        Rig.Restart();
        Rig.Tap("Shop Tab");
        Rig.Step(2);
        // The same control is looked at again after the skip, so the chest must unlock in the open
        // shop without the page being left.
        var open = Rig.Controls.First(control => control.Node.Name == "Open");
        Assert.False(open.Interactable);

        Rig.Tap("Skip Tour");
        Rig.Step(5);
        Assert.True(open.Interactable);

        // A skip that was not saved would bring the tour back here.
        Rig.Restart();
        Assert.Null(Bot.TutorialStep);
    }

    [Fact]
    public void AnOlderSaveWithTheBattleAloneGetsTheTourAndKeepsWhatItHeld()
    {
        // Stores a save with just two flags, both set, in place of the full list that the game
        // keeps now.
        Rig.Store("TutorialFlags", """{"DoneTutorial":true,"DoneIntroTutorial":true}""");
        Rig.Restart();

        Assert.False(UIManager.Instance.IsInRun);
        Assert.Equal("Tutorial To Tech", Bot.TutorialStep);
        Assert.Equal(
            ["DoneIntroTutorial", TutorialFlags.Battle],
            TutorialTriggerCheck.tutorialFlags.Where(flag => flag.Value).Select(flag => flag.Key).Order());
        // Two of the seven are the stored ones; the other five were added on loading and count as
        // not done.
        Assert.Equal(7, TutorialTriggerCheck.tutorialFlags.Count);

        new Bot(Rig).FollowTutorialsUntil(() => Bot.TutorialStep == "Tutorial To Shop");
        // Looks at the store after the tour has moved on, where the old key has to be present
        // still.
        Assert.Contains("DoneIntroTutorial", Rig.Stored("TutorialFlags"));
    }

    [Fact]
    public void FlagsThatAreSlowToLoadNeitherStartTheBattleNorAreOverwritten()
    {
        TutorialTriggerCheck.SetMenuTutorialCompleted();
        // The restart must not wait for readiness, which cannot come while the flags fail to load.
        // The faults are set in Prepare so that they already apply when the game first asks for
        // the flags.
        Rig.Options = Rig.Options with
        {
            WaitUntilReady = false,
            Prepare = game => game.Services.Faults.FailWhen(call => call.Parameter?.Contains("TutorialFlags") == true),
        };
        Rig.Restart();
        Rig.Wait(15f);
        // Changes one flag while the saved ones are still unread. Once they load, this change has
        // to stay on top of them and the others have to come back as done.
        TutorialTriggerCheck.SetTutorialFlags(TutorialFlags.Equip, false);

        Rig.Session.Services.Faults.Clear();
        Rig.WaitUntil(() => Rig.CanTap("PLAY"));

        Assert.False(UIManager.Instance.IsInRun);
        Assert.Equal([TutorialFlags.Equip], TutorialTriggerCheck.tutorialFlags.Where(f => !f.Value).Select(f => f.Key));
    }
}
