namespace Barrow.Playtest;

/// <summary>Does to the game whatever a player, a window and a slow machine can do, between spells of sensible play.</summary>
sealed class Monkey
{
    readonly Playthrough game;
    readonly Random random;
    readonly Wayfinder wayfinder;
    readonly Action[] moves;

    public Monkey(Playthrough game, Random random)
    {
        (this.game, this.random, wayfinder) = (game, random, new(game, random));
        (int Weight, Action Move)[] table =
        [
            (random.Next(10, 200), wayfinder.Move),
            (12, () => game.Tap(Anywhere)),
            (12, () => game.Tap(AnyControl)),
            (8, () => Hammer(AnyControl)),
            (3, () => Hammer(Anywhere)),
            (3, TapTwoAtOnce),
            (6, () => game.Drag(random.Next(2) == 0 ? Anywhere : AnyControl, Anywhere, random.NextSingle())),
            (3, () => game.App.Input.Press(AnyControl)),
            (3, () => game.Press(Key.Escape)),
            (1, () => game.Press(random.Pick(Enum.GetValues<Key>()))),
            (1, () => game.App.Input.Scroll(random.Next(-5, 6))),
            (3, LeaveAndReturn),
            (3, () => game.Step(0)),
            (3, () => game.Step(random.NextSingle() * 5)),
            (2, () => game.FrameRate = random.Pick([20, 30, 60, 144])),
            (4, () => game.Run(random.NextSingle())),
            (1, RestartNowAndThen),
        ];
        moves = [.. table.SelectMany(row => Enumerable.Repeat(row.Move, row.Weight))];
    }

    Vector2 Anywhere => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    Vector2 AnyControl =>
        AppDriver.ReachableControls() is [_, ..] controls ? random.Pick(controls).Object.Rect.ScreenBounds.Centre : Anywhere;

    public void Move()
    {
        random.Pick(moves)();
        if (game.App.WantsToQuit)
            Restart();
    }

    /// <summary>Starts as the game's own option to begin at a scene does, which alone leads to some of them.</summary>
    public void OpenAnyScene() => game.Open(random.Pick([.. Scene.Names.Order()]));

    /// <summary>A double click, or more.</summary>
    void Hammer(Vector2 point)
    {
        for (var clicks = random.Next(2, 5); clicks > 0; clicks--)
            game.Tap(point);
    }

    /// <summary>Two clicks that come before the game has seen the first.</summary>
    void TapTwoAtOnce()
    {
        game.App.Input.Press(AnyControl);
        game.App.Input.Release();
        game.Tap(AnyControl);
    }

    void LeaveAndReturn()
    {
        game.App.SetFocus(false);
        game.Step();
        game.PassTime(TimeSpan.FromMinutes(random.Pick([0.01, 1, 60, 3000])));
        game.App.SetFocus(true);
    }

    void RestartNowAndThen()
    {
        if (random.Next(3) == 0)
            Restart();
    }

    void Restart()
    {
        game.Restart();
        if (random.Next(2) == 0)
            OpenAnyScene();
    }
}
