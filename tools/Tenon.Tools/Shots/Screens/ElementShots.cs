namespace Tenon.Tools;

/// <summary>
/// Every element on the board in each of its looks: every kind, every life, face and colour, and the people in every pose,
/// so that one contact sheet shows whether any two of them could be mistaken for each other.
/// </summary>
internal static class ElementShots
{
    private static readonly BlockColor[] Colors =
        [BlockColor.Red, BlockColor.Yellow, BlockColor.Blue, BlockColor.Green, BlockColor.Purple, BlockColor.Orange];

    private static readonly PaintColorType[] Paints =
        [PaintColorType.Red, PaintColorType.Yellow, PaintColorType.Blue, PaintColorType.Green, PaintColorType.Purple];

    private static readonly DirType[] Facings = [DirType.Top, DirType.Bottom, DirType.Left, DirType.Right];

    public static IEnumerable<Shot> All() =>
    [
        new("elements/kinds", Kinds),
        new("elements/lives", Lives),
        new("elements/big_and_people", BigAndPeople),

        // The outline and the cells of jigsaw pieces live only in a picture level.
        new("elements/puzzle", studio => PlayShots.Midway(studio, studio.Level(3, LevelNodeType.PuzzleNode), moves: 2)),
    ];

    /// <summary>
    /// One of each kind as a level starts, with the kinds that only name goals set as blocks in the free cells from the empty
    /// row down, and then every kind that a piece can carry in the tray.
    /// </summary>
    private static void Kinds(Studio studio)
    {
        const int GoalKindRow = 5;
        var level = SampleLevels.WithEveryElement();
        var goalKinds = Enum.GetValues<BlockType>().Where(kind => kind != BlockType.None && !ElementsHandlerManager.HasRule(kind));

        // The basket and the can above reach down into that row.
        var taken = level.FilledCells() | level.CellsWhere(_ => true);
        var free =
            from y in Enumerable.Range(GoalKindRow, level.Width - GoalKindRow)
            from x in Enumerable.Range(0, level.Width)
            where (taken & CellSets.At(x, y)) == UInt128.Zero
            select (x, y);
        foreach (var (kind, (x, y)) in goalKinds.Zip(free))
        {
            level.WithCell(x, y, cell => cell.Type = kind);
        }

        var game = studio.Level(level);
        Piece[][] trays = [["#*/##", "K#", "p##/#../#.."], ["M#", "T#", "C#"], ["?#", "R#", "^#"], ["<#", "#>", "##"]];
        foreach (var (index, tray) in trays.Index())
        {
            game.SetTray(tray);
            studio.Run(1);
            studio.Pose(index == 0 ? "" : $"_tray_{index + 1}");
        }
    }

    /// <summary>Timer bombs, dice, colours, sculptures, ice bombs, crayon boxes, paper boxes and ice, each counted down.</summary>
    private static void Lives(Studio studio)
    {
        var level = Boards.FromPicture(
            "TTTTTT.... DDDDDD.... RRRRRR.... CCCCCC.... ppppp..... UUUU...... ZZZZZ..... NNNN...... EEEE...... ......iII.")
            .WithGoal(BlockType.Dice, 99)
            .With(l => (l.BlockColors, l.RandomPigmentBlockColorList) = ([.. Colors], [.. Paints]))
            .WithCover(8, 9, CoverType.Ice, 3);
        for (int i = 0; i < 6; i++)
        {
            // The bombs tick once on the move below.
            level.WithCell(i, 0, bomb => bomb.Life = i + 2).WithCell(i, 2, block => block.RandomColor = Colors[i]);
        }

        for (int i = 0; i < 5; i++)
        {
            level.WithCell(i, 4, pigment => pigment.RandomPaintColor = Paints[i]);
        }

        for (int i = 0; i < 4; i++)
        {
            level.WithCell(i, 5, sculpture => sculpture.Life = 4 - i);
        }

        var game = studio.Level(level);
        game.Place("#", (9, 9));
        for (int i = 0; i < 6; i++)
        {
            var dice = (EhDice)game.Board.GetElementHandler(game[i, 1]!)!;
            while (dice.dicePoint != i + 1)
            {
                dice.RandomPoints();
            }

            game.Zone.GetBlockByRowColumn(i, 1)!.OnHandleCompleteWithMatched();
            game[i, 3]!.currentColor = Colors[i];
            ((BlockRainbowBall)game.Zone.GetBlockByRowColumn(i, 3)!).SetColor();
        }

        // Ice bombs and paper boxes start full whatever the level says, and crayons leave one a move: show them as if played.
        for (int i = 0; i < 5; i++)
        {
            game[i, 6]!.Life = i + 1;
            Redraw(game, i, 6);
        }

        for (int i = 1; i < 4; i++)
        {
            ((EhCrayonBox)game.Board.GetElementHandler(game[i, 7]!)!).randomCrayonColorList.RemoveRange(0, i);
            game[i, 8]!.Life = 4 - i;
            Redraw(game, i, 7);
            Redraw(game, i, 8);
        }

        studio.Run(2);
    }

    private static void Redraw(TestGame game, int x, int y) =>
        game.Zone.GetBlockByRowColumn(x, y)!.Setup(game.Zone, game[x, y]!, isInWidget: false);

    /// <summary>Baskets of one to six apples, a can of each colour, and the people facing each way, standing and walking.</summary>
    private static void BigAndPeople(Studio studio)
    {
        var level = Boards.FromPicture(
            "F.F.F.F... .......... F.F.P.P... .......... P.P.P..... .......... QQQQQQQQ.. JJJJJJJJ.. SSSSSS.... ##########")
            .WithGoal(BlockType.Stickman, 6);
        (int X, int Y)[] baskets = [(0, 0), (2, 0), (4, 0), (6, 0), (0, 2), (2, 2)], cans = [(4, 2), (6, 2), (0, 4), (2, 4), (4, 4)];
        foreach (var (life, (x, y)) in baskets.Index())
        {
            level.WithCell(x, y, basket => basket.Life = life + 1);
        }

        foreach (var (i, (x, y)) in cans.Index())
        {
            level.WithCell(x, y, can => (can.RandomPaintColor, can.Life) = (Paints[i], i + 1));
        }

        var game = studio.Level(level);
        foreach (var row in (int[])[6, 7])
        {
            for (int x = 0; x < 8; x++)
            {
                var person = (PersonBlock)game.Zone.GetBlockByRowColumn(x, row)!;
                PersonBlock.ChangeState(person.animationDict, Facings[x % 4], x < 4 ? AniState.Idle : AniState.Walk);
            }
        }

        foreach (var (x, pose) in ((string[])["Idle", "Falldown", "Up", "Shake", "Run"]).Index())
        {
            ((BlockStickman)game.Zone.GetBlockByRowColumn(x, 8)!).TriggerStickmanAnim(pose);
        }

        // Pieces that fit nowhere show their elements in grey.
        game.SetTray("M##/#../#..", "T##/#../#..", "C##/#../#..");
        studio.Run(0.3f);
    }
}
