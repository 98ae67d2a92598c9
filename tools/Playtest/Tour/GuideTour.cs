namespace Ostra.Playtest;

/// <summary>Every step of every guide, from a first start.</summary>
sealed class GuideTour : Tour
{
    protected override GameSession Start()
    {
        var game = new GameSession();
        game.AgreeAndStart();
        return game;
    }

    protected override void Walk()
    {
        Follow();
        foreach (var lesson in (LoopGuideType[])[LoopGuideType.MakeMoney, LoopGuideType.Search, LoopGuideType.Fight])
        {
            Game.StartLesson(lesson);
            Follow();
        }
        Game.EarnFirstTalent();
        Follow();
    }

    void Follow() => Game.FollowGuide(step => Shot(step, settle: 0.5f));
}
