/*
 * Keeps the jigsaw line's photos and claimed extra rewards in Prefs, one key for each photo or
 * level. For photos the key's presence means unlocked and the value 1 means complete. Claiming the
 * last level's reward also completes the event.
 */
namespace Tenon.Game;

/// <summary>The jigsaw line as the event scheduler knows it, with its photos and extra rewards.</summary>
public sealed class PuzzleManager : SingleEventManager
{
    private const string PrefKey_PuzzleComplete = "puzzle_complete_";
    private const string PrefKey_PuzzleExtraRewards = "puzzle_extra_rewards_";
    private const int PhotoCount = 10;

    /// <summary>
    /// The first photo is open from the start, and Unlock leaves it alone if it already has a key.
    /// </summary>
    public PuzzleManager() : base(EventsType.DazuviDazera) => Unlock(1);

    public static PuzzleManager Instance => Runtime.Local<PuzzleManager>();

    public void Unlock(int photoId)
    {
        // Without this test, unlocking a completed photo again would write 0 over its 1.
        if (!IsUnlock(photoId))
        {
            Prefs.SetInt(PrefKey_PuzzleComplete + photoId, 0);
        }
    }

    public bool IsUnlock(int photoId) => Prefs.HasKey(PrefKey_PuzzleComplete + photoId);

    public bool IsComplete(int photoId) => Prefs.GetInt(PrefKey_PuzzleComplete + photoId) == 1;

    /// <summary>
    /// Writing the value also creates the key, so a completed photo counts as unlocked too.
    /// </summary>
    public void OnAllLevelComplete(int photoId) => Prefs.SetInt(PrefKey_PuzzleComplete + photoId, 1);

    public List<PuzzlePhoto> GetPhotos() =>
    [
        .. Enumerable.Range(1, PhotoCount)
            .Select(id => new PuzzlePhoto(id, IsUnlock(id) ? PuzzlePhotoState.Unlocked : PuzzlePhotoState.Locked)),
    ];

    /// <summary>
    /// Numbers outside 1 to 10 give null. The list is built anew on each call, so the state is
    /// current.
    /// </summary>
    public PuzzlePhoto? GetPhoto(int photoId) => GetPhotos().Find(photo => photo.photoId == photoId);

    public void OnClaimExtraRewards(int level)
    {
        Prefs.SetInt(PrefKey_PuzzleExtraRewards + level, 1);
        if (level == JigsawModeManager.LevelCount)
        {
            EventsManager.Instance.OnEventComplete(EventsType.DazuviDazera);
        }
    }

    public bool IsClaimedExtraRewards(int level) => Prefs.GetInt(PrefKey_PuzzleExtraRewards + level) == 1;

    public void ResetClaimedExtraRewards(int level) => Prefs.SetInt(PrefKey_PuzzleExtraRewards + level, 0);

    /// <summary>
    /// Returns the line to level 1 and clears all 250 reward marks; the photos' keys stay as they
    /// are.
    /// </summary>
    public void Reset()
    {
        UserData.Instance.ForceSetJigsawLevel(1);
        for (int level = 1; level <= JigsawModeManager.LevelCount; level++)
        {
            ResetClaimedExtraRewards(level);
        }
    }
}
