/*
 * Keeps a small snapshot of the progress in KVStorage for CloudDataManager. Its
 * PostLocalDataAtHome saves a first snapshot if none exists, and later uploads and saves anew once
 * IsOutgrownBy finds enough change.
 */
namespace Tenon.Game;

/// <summary>What the progress was at the last routine upload, to tell when another is worth making.</summary>
internal static class UploadRecord
{
    private const string LevelKey = "cloudData_curNormalLevel";
    private const string CoinsKey = "cloudData_coinCount";
    private const string RefreshKey = "cloudData_refreshCount";
    private const string RotateKey = "cloudData_rotateCount";
    private const string ScoreKey = "cloudData_highestScore";
    private const string HeroesKey = "cloudData_unlockHeroes";
    private const string JigsawKey = "curJigsawMaxLevel";

    private const int LevelsWorthUploading = 5;
    private const int CoinsWorthUploading = 25;

    /// <summary>
    /// Levels start at 1, so 0 means that nothing has been saved yet.
    /// </summary>
    public static bool Exists => KVStorage.GetInt(LevelKey) > 0;

    /// <summary>
    /// One condition is enough. From level 10, 14 is too little and 15 counts; coins count both
    /// ways, so 100 is outgrown at 125 and at 75. Heroes are compared by number only. The cast to
    /// long keeps the coin difference from overflowing.
    /// </summary>
    public static bool IsOutgrownBy(SynchronizeInfo now) =>
        now.curNormalLevel - KVStorage.GetInt(LevelKey) >= LevelsWorthUploading
        || Math.Abs((long)now.coinCount - KVStorage.GetInt(CoinsKey)) >= CoinsWorthUploading
        || now.refreshCount != KVStorage.GetInt(RefreshKey)
        || now.rotateCount != KVStorage.GetInt(RotateKey)
        || now.highestScore != KVStorage.GetInt(ScoreKey)
        || now.unlockHeroes.Count != KVStorage.GetInt(HeroesKey)
        || now.curJigsawMaxLevel - KVStorage.GetInt(JigsawKey) >= LevelsWorthUploading;

    /// <summary>
    /// Writes each key that IsOutgrownBy reads; a value added to one must be added to the other.
    /// </summary>
    public static void Save(SynchronizeInfo now)
    {
        KVStorage.SetInt(LevelKey, now.curNormalLevel);
        KVStorage.SetInt(CoinsKey, now.coinCount);
        KVStorage.SetInt(RefreshKey, now.refreshCount);
        KVStorage.SetInt(RotateKey, now.rotateCount);
        KVStorage.SetInt(ScoreKey, now.highestScore);
        KVStorage.SetInt(HeroesKey, now.unlockHeroes.Count);
        KVStorage.SetInt(JigsawKey, now.curJigsawMaxLevel);
        KVStorage.Flush();
    }
}
