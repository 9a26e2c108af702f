namespace Rolypop.Tools.Soaking;

// The moves of somebody who means no good.
internal sealed partial class Player
{
    private static readonly string[] Texts =
        ["a", " ", "http://", "[b][ff0000]", "ที่", "😀", "\n", new('w', 300)];

    public required LocalWeb Web { get; init; }

    /// <summary>Whether the game is left running, as it must be while its growth is watched.</summary>
    public bool StaysInOneLaunch { get; init; }

    private bool MayPressBack => !(StaysInOneLaunch && BackKeyQuits);

    /// <summary>Each move, as many times as it is likelier than the rarest.</summary>
    private Action[] Moves => field ??=
    [
        .. new (int Weight, Action Move)[]
        {
            (90, TapSomething), (40, TapAnywhere), (25, DoSeveralAtOnce), (20, Drag), (20, PressBack), (10, Idle),
            (8, TurnWheel), (8, Hover), (8, Type), (8, Minimise), (6, HoldAnotherFinger), (4, Stall), (2, Shake),
            (2, ChangeProviders), (2, ResizeWindow), (1, PassDays), (1, CloseWindow),
        }.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight)),
    ];

    public void PlayAtRandom(int frames)
    {
        round.Tally.Count("random frames", frames);
        for (var end = game.Frames + frames; game.Frames < end; referee.Check())
        {
            var move = SceneTree.Find<TextInput>() is not null && Random.OneIn(4) ? EnterAddress : Random.Pick(Moves);
            move();

            // Most faults hide in the few frames in which something opens or closes.
            Wait(Random.Pick(0, 0, 1, 3, 8, 20, 40));
        }
    }

    private void TapSomething()
    {
        if (Tappable() is not [_, ..] targets)
            return;

        var target = Random.Pick(targets);
        Begin($"tap {NameOf(target)}");
        game.Tap(PointOn(target));
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        Begin($"tap at {point}");
        game.Tap(point);
    }

    /// <summary>Two fingers and the back key within one frame, before the game can put up any guard.</summary>
    private void DoSeveralAtOnce()
    {
        var targets = Tappable() is [_, ..] all ? Random.GetItems([.. all], Random.Next(1, 3)) : [];
        var withBack = Random.OneIn(3) && MayPressBack;
        Begin($"tap {string.Join(" and ", targets.Select(NameOf))} at once{(withBack ? ", with the back key" : "")}");

        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended })
        {
            foreach (var (finger, target) in targets.Index())
                game.Host.Input.Send(InputEvent.Of(new Touch(finger, phase, PointOn(target))));
        }

        if (withBack)
            game.Host.Input.Send(InputEvent.Of(new KeyStroke(Key.Back)));
        game.Step();
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Begin($"drag from {from} to {to}");
        game.Drag(from, to, frames: Random.Next(1, 20));
    }

    /// <summary>Presses a finger that stays down through the next moves, or lifts it.</summary>
    private void HoldAnotherFinger()
    {
        const int finger = 7;
        var point = Tappable() is [_, ..] targets ? PointOn(Random.Pick(targets)) : AnyPoint();
        var isDown = Controls.FingersDown.Length > 0;
        Begin($"{(isDown ? "lift" : "hold")} a finger at {point}");
        game.Send(InputEvent.Of(new Touch(finger, isDown ? TouchPhase.Ended : TouchPhase.Began, point)));
    }

    private void PressBack()
    {
        if (!MayPressBack)
            return;

        Begin("press the back key");
        game.PressBack();
    }

    private void TurnWheel()
    {
        Begin("turn the wheel");
        game.TurnWheel(AnyPoint(), Random.Pick(-40, -1, -0.1f, 1, 3));
    }

    private void Hover()
    {
        Begin("move the mouse");
        game.Send(InputEvent.Hover(AnyPoint()));
    }

    private void Shake()
    {
        Begin("shake");
        game.Send(InputEvent.Acceleration(new Vector3(3, -1, 0)));
        game.Send(InputEvent.Acceleration(Controls.RestingAcceleration));
    }

    private void Type()
    {
        for (var strokes = Random.Next(1, 8); strokes > 0; strokes--)
        {
            var key = Random.Pick(Enum.GetValues<Key>().Except([Key.Back]).ToArray());
            var stroke = key == Key.Text || Random.OneIn(3)
                ? KeyStroke.Typed(Random.Pick(Texts))
                : new KeyStroke(key, Random.OneIn(3), Random.OneIn(3));
            Begin($"type {stroke}");
            game.Send(InputEvent.Of(stroke));
        }
    }

    private void EnterAddress()
    {
        var address = Random.Pick(Web.ThemeAddresses);
        Begin($"enter {address}");
        game.Tap(PointOn(SceneTree.Find<TextInput>()!.Owner.Require<Widget>()));
        game.PressKey(Key.SelectAll);
        game.Type(address);
        game.PressKey(Key.Enter);

        // Frames take next to no time here, and would run into the time-out before the server could answer.
        for (var frames = Random.Pick(2, 20); frames > 0; frames--)
        {
            Thread.Sleep(10);
            game.Step();
        }
    }

    private void Idle()
    {
        Begin("wait");
        Wait(Random.Next(400));
    }

    /// <summary>A point of the picture, or a little outside it.</summary>
    private Vector2 AnyPoint() => game.PointAt(Random.Between(-0.05f, 1.05f), Random.Between(-0.05f, 1.05f));
}
