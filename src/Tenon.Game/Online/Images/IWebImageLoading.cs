namespace Tenon.Game;

/// <summary>Waits for a picture from the network.</summary>
public interface IWebImageLoading
{
    /// <param name="picture">Null when what arrived is no picture.</param>
    void OnLoadComplete(Sprite? picture);

    void OnLoadFail();
}
