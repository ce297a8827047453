namespace Tenon.Game;

// Reading and overwriting the progress on this device.
public sealed partial class CloudDataManager
{
    /// <summary>Setting the coins raises a notice halfway through, and half a copy must never be uploaded.</summary>
    private bool isOverwriting;

    public SynchronizeInfo GetLastedLocalData()
    {
        UserData profile = UserData.Instance;
        return new SynchronizeInfo
        {
            curNormalLevel = profile.CurMaxLevel,
            coinCount = profile.Coins,
            refreshCount = profile.RefreshCount,
            rotateCount = profile.TransformWidgetCount,
            highestScore = profile.HighestScore,
            unlockHeroes = [.. HeroDataManager.Instance.GetUnlockHeroes()],
            curJigsawMaxLevel = profile.CurMaxJigsawLevel,
            freeCoinsTime = DailyClaim.FreeCoins.LastTaken,
            canHalfHero = KVStorage.GetBool(CapsuleDialog.FirstSpinKey, false) ? 0 : 1,
        };
    }

    /// <summary>Replaces the local progress with the cloud copy.</summary>
    public void CoverLocalData(SynchronizeInfo cloud)
    {
        GameDataSave.ClearSavedChallengeData(GameModel.Ten);
        GameDataSave.ClearSavedChallengeData(GameModel.Eight);
        // A copy without a claim time that could be true keeps this device's own.
        if (cloud.freeCoinsTime is { } taken)
        {
            KVStorage.SetDateTime(DailyClaim.FreeCoins.Key, taken);
        }

        Overwrite(cloud);
    }

    /// <summary>Starts over after a logout, without even a new player's coins.</summary>
    public void ResetProgress() => Overwrite(new SynchronizeInfo
    {
        curNormalLevel = 1,
        coinCount = 0,
        refreshCount = 0,
        rotateCount = 0,
        highestScore = 0,
        canHalfHero = 1,
    });

    /// <summary>Sets the whole progress in one write: a kill halfway must not mix it with the progress that it replaces.</summary>
    private void Overwrite(SynchronizeInfo progress) => Runtime.Current.Saves.SaveAsOne(() => Replace(progress));

    private void Replace(SynchronizeInfo progress)
    {
        UserData profile = UserData.Instance;
        isOverwriting = true;
        try
        {
            profile.ForceSetCurrentLevel(progress.curNormalLevel);
            profile.AddCoins(progress.coinCount - profile.Coins);
            profile.AdditionRefreshCount(progress.refreshCount - profile.RefreshCount);
            profile.AdditionTransWidget(progress.rotateCount - profile.TransformWidgetCount);
            profile.ForceSetHighestScore(progress.highestScore);
            HeroDataManager.Instance.ForceSetUnlockHeroes([.. progress.unlockHeroes]);
            profile.ForceSetJigsawLevel(progress.curJigsawMaxLevel);
            KVStorage.SetBool(CapsuleDialog.FirstSpinKey, progress.canHalfHero == 0);
            KVStorage.Flush();
        }
        finally
        {
            isOverwriting = false;
        }

        LoadSceneUtil.GoToHome(TranslateType.Init, true);
    }
}
