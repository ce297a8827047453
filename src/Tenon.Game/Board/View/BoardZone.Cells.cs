namespace Tenon.Game;

// Putting records on the board together with their views, and taking them off outside a move.
public sealed partial class BoardZone
{
    private const float RestoredPieceAppearSeconds = 0.5f;
    private const float FinishedJigsawSeconds = 1f;
    private const float ClearOutSeconds = 0.2f;
    private const int ReviveClearedBlocks = 10;

    public void CreateBlocksForLevel()
    {
        LevelInfo.AllBlockData.ForEach(CreateCell);
        foreach (var decor in LevelInfo.AllDecorsData.Where(decor => decor is { Type: not DecorType.None }))
        {
            CreateSingleDecor(decor);
        }

        CheckBlockShadows();
    }

    /// <summary>Restores the saved endless board and its tray or, for a step above 0, lays out that step of its tutorial.</summary>
    public void CreateBlocksForChallenge(int guideId)
    {
        var saved = guideId > 0
            ? GameDataSave.LoadGuideLevel(guideId, GameModel.Ten)
            : GameDataSave.LoadSavedChallengeData(GameModel.Ten);
        if (saved == null)
        {
            return;
        }

        saved.AllBlock.ForEach(CreateCell);
        foreach (var (i, piece) in saved.widgets.Index())
        {
            woodBuilder.WidgetGenerator.AddWidget(woodBuilder.CreatNewWidget(
                piece, BlockTypeStruct.Plain, piece.Index, gameBoardType, 0, RestoredPieceAppearSeconds, null));
            MainGameController.Instance.LoadChallengeSavedData_HandleGuide(saved, guideId, i);
        }

        CheckBlockShadows();
    }

    public BaseBlock CreateSingleBlock(BlockData record)
    {
        Board.AddBlock(record.X, record.Y, record);
        var view = ElementsGenerator.Instance.Generate(record, woodParentRect)!;
        view.Init();
        view.Setup(this, record, false);
        view.SetScale();
        view.SetLocalPosition();
        view.BringToFront();
        AddBlock(record.X, record.Y, view);
        AppendAssociatedBlocks(view, record);
        return view;
    }

    /// <summary>Makes a cell that has a cover and no block.</summary>
    public BlockCover CreateSingleCover(BlockData record)
    {
        Board.AddBlock(record.X, record.Y, record);
        var view = ElementsGenerator.Instance.GenerateCover(record, woodParentRect)!;
        ShowBareCover(view, record);
        return view;
    }

    /// <summary>Lays a cover's picture on the tile of a cell that holds that cover and no block.</summary>
    public void ShowBareCover(BlockCover view, BlockData record)
    {
        view.SetParent(woodParentRect);
        view.Setup(record, LevelInfo);
        view.SetScale();
        view.At(WoodPosArr[record.X, record.Y]).BringToFront();
        AddCover(IndexOf(record.X, record.Y), view);
    }

    public BlockDecor CreateSingleDecor(DecorData record)
    {
        Board.AddDecor(record.X, record.Y, record);
        var view = ElementsGenerator.Instance.GenerateDecor(record, woodParentRect)!;
        view.Setup(record, LevelInfo);
        view.SetScale();
        view.At(WoodPosArr[record.X, record.Y]).BringToFront();
        AddDecor(IndexOf(record.X, record.Y), view);
        return view;
    }

    /// <summary>Puts back the records that stood in each cell before the last placement. Goals and score stay as they are.</summary>
    public void PerformUndo()
    {
        var snapshot = GameCore.timeMachine.GetUndoInfo()?.placeHolders ?? [];
        foreach (var (now, then) in Board.placeHolders.Zip(snapshot))
        {
            if (TimeMachine.ComparePlaceHolder(now, then))
            {
                continue;
            }

            if (now.blockData is { } present)
            {
                TakeOff(present)?.RevertSelf();
            }

            if (then.blockData is { } earlier && (earlier.Type != BlockType.None || earlier.HasCover))
            {
                earlier.hasEliminated = false;
                CreateCell(earlier);
            }
        }
    }

    /// <summary>Makes room for a revived endless game by breaking some plain blocks. They score nothing.</summary>
    public void EliminateRandom()
    {
        var plain = Board.placeHolders.ToBlocks().FindAll(block => block.Type == BlockType.Normal);
        foreach (var block in Kestrun.CollectionHelper.GetRandomItems(plain, Math.Min(ReviveClearedBlocks, plain.Count)))
        {
            TakeOff(block)?.OnEliminate(MatchType.Normal);
        }

        QuietSound.Play(SoundConstants.BLOCK_DRAP1);
    }

    /// <summary>Empties the model after a win. A finished jigsaw stays in view for a moment before the callback.</summary>
    public void Clear(Action onCleared)
    {
        Board.Clear();
        var lingers = isPuzzleGame && BranchPlayManager.Instance.TryGetConsignNodeType() != LevelNodeType.ExpertJigsawNode;
        Timer.Schedule(lingers ? FinishedJigsawSeconds : 0, onCleared, this);
    }

    /// <summary>Breaks every block view that is left after a win.</summary>
    public void ClearAllBlocks()
    {
        foreach (var view in StandingBlocks().Distinct().Reverse())
        {
            Vacate(allBlock, view);
            ClearSingleBlock(view);
        }
    }

    private void ClearSingleBlock(BaseBlock view)
    {
        var record = view.blockData;
        if (record.Type != BlockType.FixedBlock)
        {
            view.Dismiss();
        }

        Timer.Schedule(ClearOutSeconds, () => ViewOf(record)?.RevertSelf(), this);
    }

    /// <summary>Skips a record outside the board, which only a damaged file can hold.</summary>
    private void CreateCell(BlockData record)
    {
        if (!Board.Contains(record.X, record.Y))
        {
            Log.Warning($"{record.GetBlockName()} lies outside the board.");
        }
        else if (record.Type != BlockType.None)
        {
            CreateSingleBlock(record);
        }
        else if (record.IsCoverOnly)
        {
            CreateSingleCover(record);
        }
    }

    /// <summary>Removes a record and its rule, and answers its view for the caller to send away.</summary>
    private BaseBlock? TakeOff(BlockData record)
    {
        var view = ViewOf(record);
        GameCore.TakeOff(record);
        RemoveBlock(record.X, record.Y);
        return view;
    }
}
