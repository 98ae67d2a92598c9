using Ostra.Playtest;

namespace Ostra.Tests;

public class HomeViewTests
{
    /// <summary>The camp fire's embers drift by well under a pixel a frame: no reason to draw the whole view in every frame.</summary>
    [Fact]
    public void ItsEmbersAskForAFewPicturesASecond() => Fresh.Run(() =>
    {
        using var game = GameSession.Start();
        game.WaitFor(UIFlag.VIEW_HOME.ViewName);
        game.Wait(5);
        game.FrameTime = 1 / 120f;

        int pictures = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            game.Step();
            if (Display.IsInvalid)
            {
                pictures++;
                game.Host.Draw();
            }
        }
        Assert.InRange(pictures, 20, 40);
        game.ExpectNoErrors();
    });
    /// <summary>
    /// A newcomer who has earned a first talent, and whose year is still held when the home view comes up, meets the talent
    /// lesson as soon as the year is collected, doubled or not, and then the city and the first-win box, as after a restart:
    /// a saved run given up at the question, and an ended run paid out at the start; offline, the city waits for the network.
    /// </summary>
    [Theory]
    [InlineData("a saved run, given up", "getBtn")]
    [InlineData("a saved run, given up", "advBtn")]
    [InlineData("an ended run, collected", "advBtn")]
    [InlineData("an ended run, collected offline", "getBtn")]
    public void TheTalentLessonAndTheBadgesFollowTheCollectOfAHeldYear(string held, string claim)
    {
        using var folder = new TempFolder();
        var home = folder.Path;
        Fresh.Run(() =>
        {
            using var game = new GameSession(home);
            game.Host.IsNetworkReachable = true;
            File.WriteAllLines(Path.Combine(home, "UserData.ini"), [CryptConvert.Encrypt("FinishedGuides=1;")]);
            game.SkipFirstStart();
            game.Boot();
            game.WaitUntilLoaded();
            game.StartRun();
            AchievementLogic.m_GetedChallengeIds.Add(AchievementLogic.GetAllChallenageData()![0].m_AchieveInfo.m_id);
            if (held.StartsWith("a saved run", StringComparison.Ordinal))
            {
                GamingRecorderLogic.RecordData();
                return;
            }
            game.Tap("SettingBtn");
            game.Tap("SettingWindows.back");
            game.WaitFor("ResultWindow.GetBtn");
        });
        Fresh.Run(() =>
        {
            bool offline = held.EndsWith("offline", StringComparison.Ordinal);
            using var game = GameSession.Start(home, online: !offline);
            if (held.StartsWith("a saved run", StringComparison.Ordinal))
                game.Tap("ContinueWindows.close");
            game.Tap("ResultWindow.GetBtn");
            game.Wait(2);
            game.Tap($"ResultWindow.{claim}");
            game.Tap(game.WaitFor("ResultWindow.okBtn"));
            game.WaitUntil(() => HomeLogic.IsShowing && !game.Has("ResultWindow"), "the home view");
            Assert.True(game.TryWait(() => GuideLogic.IsGuiding, 5), "the talent lesson starts");
            game.FollowGuide();
            game.Tap("TalentWindow.closeBtn");
            game.Wait(0.5f);
            if (offline)
            {
                Assert.True(game.Has("offlineNote") && !game.Has("telephoneBtn"), "the city waits for the network");
                game.Host.IsNetworkReachable = true;
                game.WaitUntil(() => TimeLogic.IsNet, "the network");
                game.Wait(0.5f);
            }
            Assert.True(game.CanTap("firstWinBtn") && game.CanTap("telephoneBtn"), "the city and the first-win box show");
            game.ExpectNoErrors();
        });
    }
}
