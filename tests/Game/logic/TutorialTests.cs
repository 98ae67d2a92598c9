using SkiaSharp;
using Ostra.Playtest;

namespace Ostra.Tests;

public class TutorialTests
{
    static IEnumerable<string> Steps(string guide, int first, int last) => Enumerable.Range(first, last - first + 1).Select(step => $"guide_{guide}_{step}");

    static IEnumerable<string> FoodSteps => [.. Steps("1_0", 0, 5), .. Steps("1_0", 7, 11)];

    static void AssertAtHome(GameSession game)
    {
        game.Wait(0.5f);
        Assert.Equal(["View_Home"], Screen.Layers());
        Assert.False(GamingLogic.IsGaming);
        game.ExpectNoErrors();
    }

    [Fact]
    public void ANewcomerIsLedThroughEveryGuideToTheChestAndTheTelephone() => Fresh.Run(() =>
    {
        using var game = new GameSession { FrameTime = 1 / 30f };
        game.Host.IsNetworkReachable = true;
        game.AgreeAndStart();

        // What Edith says has happened must have happened.
        Dictionary<string, (float Food, float Coins)> stock = [];
        List<string> Follow() => game.FollowGuide(step =>
        {
            stock[step] = (GamingLogic.CurFood, GamingLogic.CurCoin);
            if (step == "guide_1_3_13")
                Assert.True(game.Has("commonOkWindows"), "the fight is won without losses");
        });

        Assert.Equal([.. Steps("0_1", 0, 3), .. FoodSteps, .. Steps("0_1", 4, 6)], Follow());
        Assert.True(stock["guide_1_0_10"].Food > stock["guide_1_0_1"].Food);
        foreach (var (lesson, last) in new[] { (LoopGuideType.MakeMoney, 13), (LoopGuideType.Search, 14), (LoopGuideType.Fight, 13) })
        {
            AssertAtHome(game);
            game.StartLesson(lesson);
            Assert.Equal(Steps($"1_{(int)lesson}", 0, last), Follow());
        }
        Assert.True(stock["guide_1_1_12"].Coins > stock["guide_1_1_1"].Coins);
        Assert.True(stock["guide_1_2_13"].Coins > stock["guide_1_2_12"].Coins);
        AssertAtHome(game);
        Assert.False(game.Has("firstWinBtn") || game.Has("telephoneBtn"));

        game.EarnFirstTalent();
        Assert.Equal(Steps("0_2", 0, 12), Follow());
        game.Tap("TalentWindow.closeBtn");
        AssertAtHome(game);
        Assert.True(game.CanTap("firstWinBtn"));
        game.Tap("telephoneBtn");
        game.WaitFor("IdleWindows");
        game.ExpectNoErrors();
    });

    /// <summary>
    /// Wherever it bobs, the pointer leaves the figures beside its target in view: what the timber cost, the free points, the
    /// talent it lights, the row and the buttons beside a tab, the hint above a button; and on its target, the label or the
    /// number that the step explains.
    /// </summary>
    [Fact]
    public void ThePointerLeavesTheFiguresBesideItsTargetInView() => Fresh.Run(() =>
    {
        using var game = new GameSession { FrameTime = 1 / 30f };
        game.AgreeAndStart();
        Dictionary<string, string[]> figures = new()
        {
            ["guide_1_1_3"] = ["ItemList[0].row.BuyBtn.title"],
            ["guide_1_1_5"] = ["ItemList[0].row.held.oriPrice", "ItemList[0].row.\"Paid\""],
            ["guide_1_1_6"] = ["ItemList[9].row"],
            ["guide_1_2_2"] = ["allEquip[0].n10.title"],
            ["guide_1_2_5"] = ["allEquip[0].n10.title"],
            ["guide_1_2_8"] = [Framed("fightText")],
            ["guide_1_3_4"] = ["allEquip[0].n10.title"],
            ["guide_1_3_11"] = ["\"Nobody is at a post\""],
            ["guide_1_3_12"] = ["upLayoutBtn", "n33"],
            ["guide_0_2_5"] = ["TalentWindow.subNum.title"],
            ["guide_0_2_7"] = ["TalentWindow.list[3].curValue"],
            ["guide_0_2_8"] = ["TalentWindow.expendNum.title"],
        };
        // Nor does Edith stand over the figure that her words are about, or over the hint that the pointer leaves clear.
        Dictionary<string, string[]> spoken = new()
        {
            ["guide_1_2_9"] = ["stronghold_8.fightText"],
            ["guide_1_3_11"] = ["\"Nobody is at a post\""],
        };
        List<string> seen = [], hidden = [];
        void Follow() => game.FollowGuide(step =>
        {
            if (spoken.TryGetValue(step, out var read))
            {
                game.Wait(0.5f);
                var speech = GuideLogic.Overlay!.Hint!.Get("speech");
                var stand = SKRect.Create(speech.LocalToRoot(Vector2.Zero).X, speech.LocalToRoot(Vector2.Zero).Y, speech.Width, speech.Height);
                hidden.AddRange(read.Where(path => Shown(game, path).Any(box => box.IntersectsWith(stand))).Select(path => $"{step}: Edith over {path}"));
            }
            if (!figures.TryGetValue(step, out var paths))
                return;
            seen.Add(step);
            var sign = GuideLogic.Overlay!.Hint!.Get("pointer.sign");
            for (float waited = 0; waited < 1; waited += game.FrameTime)
            {
                hidden.AddRange(paths.Where(path => Shown(game, path).Any(box => box.IntersectsWith(sign.RootBounds))).Select(path => $"{step}: {path}"));
                game.Wait(game.FrameTime);
            }
        });

        FollowEveryLesson(game, Follow);
        Assert.Equal(figures.Keys.Order(), seen.Order());
        Assert.True(hidden.Count == 0, string.Join("; ", hidden.Distinct()));
    });

    /// <summary>
    /// In every lesson, the pointer leaves every digit of the figures on the screen that it points into in sight, however wide
    /// a figure grows: the talents' free points stand right above the tab that it points at. The pointer's picture narrows to
    /// a finger at its tip, so a digit is hidden where it meets the picture's box, except beside the finger.
    /// </summary>
    [Fact]
    public void ThePointerHidesNoDigitOfAFigure() => Fresh.Run(() =>
    {
        using var game = new GameSession { FrameTime = 1 / 30f };
        game.AgreeAndStart();
        List<string> hidden = [];
        void Follow(string? until = null) => game.FollowGuide(step =>
        {
            var hint = GuideLogic.Overlay!.Hint!;
            var layer = Stage.Root.Children.Reverse().First(child => child.IsShown && child != GuideLogic.Overlay);
            for (float waited = 0; waited < 1; waited += game.FrameTime)
            {
                if (hint.Get("pointer").Visible && Pointer(hint) is var (finger, body))
                {
                    hidden.AddRange(Screen.Shown(layer).OfType<TextField>()
                        .Where(text => text.DigitInk().Any(digits => digits.IntersectsWith(finger) || digits.IntersectsWith(body)))
                        .Select(text => $"{step}: {Screen.PathOf(text)} \"{text.ShownText}\""));
                }
                game.Wait(game.FrameTime);
            }
        }, until);

        Follow();
        foreach (var lesson in (LoopGuideType[])[LoopGuideType.MakeMoney, LoopGuideType.Search, LoopGuideType.Fight])
        {
            game.StartLesson(lesson);
            Follow();
        }
        game.EarnFirstTalent();
        Follow(until: "guide_0_2_2");
        PlayerLogic.s_freeTalentNum = 99999;
        Follow();
        Assert.True(hidden.Count == 0, string.Join("; ", hidden.Distinct()));
    });

    /// <summary>
    /// In every step of every lesson, neither Edith nor her pointer stands over a figure, nor she over the words that name
    /// one where she could stand clear of them, nor either hides a third of a control that the step does not point at (what it frames, or else what it lights):
    /// the talents' free points, costs and levels and their titles, a house's level, the market's other buttons stay in sight.
    /// </summary>
    [Fact]
    public void TheHintStandsOverNoFigureAndNoOtherControl() => Fresh.Run(() =>
    {
        using var game = new GameSession { FrameTime = 1 / 30f };
        game.AgreeAndStart();
        List<string> hidden = [];
        void Follow() => game.FollowGuide(step =>
        {
            var hint = GuideLogic.Overlay!.Hint!;
            var layer = Stage.Root.Children.Reverse().First(child => child.IsShown && child != GuideLogic.Overlay);
            var targets = (GuideLogic.CurGuide!.CurHandler!.FollowerList ?? []).Select(follower => follower.Target).ToList();
            var (speech, pointer, lit) = (hint.Get("speech"), hint.Get("pointer"), hint.Get("lit"));
            for (float waited = 0; waited < 1; waited += game.FrameTime)
            {
                var stand = SKRect.Create(speech.LocalToRoot(Vector2.Zero).X, speech.LocalToRoot(Vector2.Zero).Y, speech.Width, speech.Height);
                var (finger, body) = pointer.Visible ? Pointer(hint) : default;
                var sign = pointer.Visible ? hint.Get("pointer.sign").RootBounds : SKRect.Empty;
                var inView = Screen.Shown(layer).Where(Screen.InView).ToList();
                var figures = inView.OfType<TextField>().Where(text => text.ShownText.Any(char.IsAsciiDigit)).ToList();
                var labels = inView.OfType<TextField>().Where(text => text.ShownText.Length > 0 && !text.ShownText.Any(char.IsAsciiDigit))
                    .Select(label => (label, named: figures.FirstOrDefault(figure => GuideScreen.Names(label, label.InkBounds, figure, figure.InkBounds))))
                    .Where(pair => pair.named != null).ToList();
                // Where no band of the screen as tall as she is stays clear of every figure, its label, every control and the
                // target, she may stand over a label rather than a figure.
                var busy = figures.Select(text => text.InkBounds).Concat(labels.Select(pair => pair.label.InkBounds)).Concat([sign])
                    .Concat(inView.OfType<Button>().Select(button => button.RootBounds)).Concat(targets.Select(target => target.RootBounds))
                    .Where(box => !box.IsEmpty).OrderBy(box => box.Top);
                float clearFrom = 20;
                bool room = false;
                foreach (var box in busy)
                    (room, clearFrom) = (room || box.Top - clearFrom >= stand.Height, Math.Max(clearFrom, box.Bottom));
                room |= Stage.Root.Height - 20 - clearFrom >= stand.Height;
                foreach (var widget in inView)
                {
                    if (widget is TextField { ShownText: var shown } text && shown.Any(char.IsAsciiDigit)
                        && (text.InkBounds.IntersectsWith(stand) || text.DigitInk().Any(digits => digits.IntersectsWith(finger) || digits.IntersectsWith(body))))
                        hidden.Add($"{step}: {Screen.PathOf(text)} \"{shown}\"");
                    if (widget is Button { RootBounds: var box } && box.Width * box.Height < Stage.Root.Width * Stage.Root.Height / 4
                        && !targets.Any(target => target.IsInside(widget) || widget.IsInside(target))
                        && !(targets.Count == 0 && lit.Width > 0 && lit.RootBounds.Contains(box.MidX, box.MidY))
                        && new[] { stand, sign }.Any(cover => SKRect.Intersect(cover, box) is { IsEmpty: false } shared && 3 * shared.Width * shared.Height >= box.Width * box.Height))
                        hidden.Add($"{step}: {Screen.PathOf(widget)}");
                }
                foreach (var (label, named) in labels)
                {
                    if (room && label.InkBounds.IntersectsWith(stand))
                        hidden.Add($"{step}: {Screen.PathOf(label)} \"{label.ShownText}\", the label of \"{named!.ShownText}\"");
                }
                game.Wait(game.FrameTime);
            }
        });

        FollowEveryLesson(game, Follow);
        Assert.True(hidden.Count == 0, string.Join("\n", hidden.Distinct()));
    });

    /// <summary>Follows the first start, the three lessons of the book, and the talent lesson.</summary>
    static void FollowEveryLesson(GameSession game, Action follow)
    {
        follow();
        foreach (var lesson in (LoopGuideType[])[LoopGuideType.MakeMoney, LoopGuideType.Search, LoopGuideType.Fight])
        {
            game.StartLesson(lesson);
            follow();
        }
        game.EarnFirstTalent();
        follow();
    }

    /// <summary>Where the pointer's picture stands: its finger, 40 long and 60 across from its tip, and the rest of its box.</summary>
    static (SKRect Finger, SKRect Body) Pointer(Component hint)
    {
        var sign = hint.Get("pointer.sign");
        var (tip, box) = (GameSession.Fingertip(hint), sign.RootBounds);
        var across = Vector2.Normalize(new Vector2(box.MidX, box.MidY) - tip);
        var end = tip + across * 40;
        var finger = SKRect.Create(Math.Min(tip.X, end.X) - 30, Math.Min(tip.Y, end.Y) - 30, Math.Abs(end.X - tip.X) + 60, Math.Abs(end.Y - tip.Y) + 60);
        finger.Intersect(box);
        var body = box;
        if (MathF.Abs(across.Y) > MathF.Abs(across.X))
            (body.Top, body.Bottom) = across.Y > 0 ? (Math.Max(body.Top, end.Y), body.Bottom) : (body.Top, Math.Min(body.Bottom, end.Y));
        else
            (body.Left, body.Right) = across.X > 0 ? (Math.Max(body.Left, end.X), body.Right) : (body.Left, Math.Min(body.Right, end.X));
        return (finger, body);
    }

    const string FramedPrefix = "framed:";

    /// <summary>The texts of that name inside the step's frame.</summary>
    static string Framed(string name) => FramedPrefix + name;

    /// <summary>Where the words and pictures of a path stand: a text's ink, or every text and icon of a part.</summary>
    static IEnumerable<SKRect> Shown(GameSession game, string path)
    {
        if (path.StartsWith(FramedPrefix))
        {
            var frame = GuideLogic.Overlay!.Hint!.Get("follow0").RootBounds;
            return Screen.Shown().OfType<TextField>().Where(text => text.Name == path[FramedPrefix.Length..] && frame.Contains(text.InkBounds))
                .Select(text => text.InkBounds);
        }
        return game.Get(path) switch
        {
            TextField text => [text.InkBounds],
            Component part => Screen.Shown(part).Where(widget => widget is TextField { ShownText.Length: > 0 } or Loader)
                .Select(widget => widget is TextField text ? text.InkBounds : widget.RootBounds),
            var widget => [widget.RootBounds],
        };
    }

    /// <summary>The arrangement is worked out again only when something moves; however its screen settles, it is the one a fresh look gives.</summary>
    [Fact]
    public void EveryHintStandsWhereAFreshLookWouldPutIt() => Fresh.Run(() =>
    {
        using var game = new GameSession { FrameTime = 1 / 30f };
        game.AgreeAndStart();
        List<string> moved = [];
        void Follow() => game.FollowGuide(step =>
        {
            game.Wait(1);
            var hint = GuideLogic.Overlay!.Hint!;
            (Vector2, float, float) Where() => (hint.Get("pointer").Position, hint.Get("pointer").Rotation, hint.Get("speech").Y);
            var settled = Where();
            GuideLogic.Overlay.Arrangement!.Forget();
            game.Wait(game.FrameTime);
            if (Where() != settled)
                moved.Add($"{step}: {settled} then {Where()}");
        });

        Follow();
        game.StartLesson(LoopGuideType.MakeMoney);
        Follow();
        game.EarnFirstTalent();
        Follow();
        Assert.Empty(moved);
    });

    /// <summary>
    /// Each thing that the arrangement stands by moves alone, far enough that a fresh look puts the hint elsewhere, and the
    /// hint follows it: a framed target that grows about its middle under a frame of fixed size, a control that comes under
    /// Edith, words that come under the pointer. The target's own box is the first frame's, and whether the pointer shows
    /// follows from the sizes of both; neither can move alone.
    /// </summary>
    [Fact]
    public void TheHintFollowsEachThingItStandsByMovingAlone() => Fresh.Run(() => Workbench.Run(game =>
    {
        var screen = Workbench.Show("""
            <component size="1242 2208">
              <component name="farm" rect="421 904 400 400"/>
              <button name="other" rect="0 0 100 100"/>
              <text name="note" rect="1100 0 142 60" font="40" text="Sign"/>
            </component>
            """);
        var root = Workbench.Show("""
            <component size="1242 2208">
              <controller name="asks" pages="read tap"/>
              <shape name="veil" color="#080D16B0"/>
              <component name="lit" rect="0 0 0 0"/>
              <group name="speech" rect="0 1180 1242 420"><text name="title" rect="396 60 786 300" font="48" text="Click the farm."/></group>
              <component name="pointer" size="160 170"/>
              <component name="follow0" size="200 200" data="Size=300,300"/>
            </component>
            """);
        var farm = screen.Get("farm");
        var follower = new GuideFollower(farm, canClick: true);
        follower.SetFollower(root.Get("follow0"), _ => { });
        var hint = new GuideHint(root, [follower]);
        var (pointer, speech) = (root.Get("pointer"), root.Get("speech"));
        (Vector2, float, float) Where() => (pointer.Position, pointer.Rotation, speech.Y);
        void Frame()
        {
            game.Step();
            follower.StartFollow();
            hint.Arrange();
        }

        List<string> wrong = [];
        void MoveAlone(string what, Action move)
        {
            Frame();
            var (before, frame) = (Where(), root.Get("follow0").RootBounds);
            move();
            Frame();
            var after = Where();
            hint.Forget();
            Frame();
            if (Where() == before)
                wrong.Add($"{what} moved nothing");
            else if (after != Where())
                wrong.Add($"{what}: the hint stood at {after} where a fresh look puts it at {Where()}");
            if (root.Get("follow0").RootBounds != frame)
                wrong.Add($"{what} moved the frame too");
        }

        Frame();
        MoveAlone("the framed target", () => (farm.Position, farm.Size) = (farm.Position - new Vector2(300), farm.Size + new Vector2(600)));
        MoveAlone("a control", () => screen.Get("other").Position = speech.LocalToRoot(speech.Size / 2));
        MoveAlone("words", () => screen.Get("note").Position = pointer.LocalToRoot(pointer.Size / 2) - new Vector2(71, 30));
        Assert.Empty(wrong);
    }));

    [Fact]
    public void TheHomeViewShownAgainInTheLastStepsLeavesTheStepShown() => Fresh.Run(() =>
    {
        using var game = new GameSession { FrameTime = 1 / 30f };
        game.AgreeAndStart();
        game.FollowGuide(until: "guide_0_1_4");
        foreach (var (step, next) in new[] { ("guide_0_1_4", "guide_0_1_5"), ("guide_0_1_5", "guide_0_1_6"), ("guide_0_1_6", null) })
        {
            for (int showing = 0; showing < 2; showing++)
            {
                HomeLogic.ShowHomeUI();
                game.Wait(0.2f);
            }
            Assert.Equal([step], game.FollowGuide(until: next));
        }
        AssertAtHome(game);
    });

    [Fact]
    public void QuittingInALessonLeavesNoRunAndTheLessonCanBeTakenAgain()
    {
        using var folder = new TempFolder();
        string home = folder.Path;
        Fresh.Run(() =>
        {
            using var game = new GameSession(home);
            game.AgreeAndStart();
            game.FollowGuide(until: "guide_1_0_10");
        });
        Fresh.Run(() =>
        {
            using var game = GameSession.Start(home);
            AssertAtHome(game);
            game.StartLesson(LoopGuideType.GetFood);
            Assert.Equal(FoodSteps, game.FollowGuide());
            AssertAtHome(game);

            game.StartRun();
            Assert.True(game.Has("npcArea"));
        });
        Fresh.Run(() =>
        {
            // A lesson's end deletes the saved run, so none may start before that has been answered for.
            using var game = GameSession.Start(home);
            Assert.NotNull(HomeLogic.UnFinishGamingData);
            game.TapAt(game.Get("shengcun").LocalToRoot(new Vector2(100)));
            game.PressKey(Key.Escape);
            Assert.True(game.Has("ContinueWindows"));
            Assert.False(game.CanTap("shengcun"));
        });
    }

    [Fact]
    public void HastyTapsSkipNothingAndALostFightStillEndsItsLesson() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.FrameTime = 1 / 30f;
        game.StartLesson(LoopGuideType.Fight);
        game.FollowGuide(until: "guide_1_3_0");
        game.TapAt(Stage.Root.Size / 2);
        game.TapAt(Stage.Root.Size / 2);
        Assert.Equal("guide_1_3_1", GuideLogic.Overlay!.Hint!.LayoutName);

        game.Host.Resize(900, 400);
        game.FollowGuide(until: "guide_1_3_8");
        GamingLogic.BloodMoonData.m_EmeryHp *= 100;
        game.FollowGuide(until: "guide_1_3_13");
        Assert.True(game.Has("WarDamagerWindows"));
        game.FollowGuide();
        AssertAtHome(game);
    });
}
