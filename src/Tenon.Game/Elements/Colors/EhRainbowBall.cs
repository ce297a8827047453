/*
 * Gives the ball a first colour from the whole level list, then a different one after each handled
 * move.
 */
namespace Tenon.Game;

/// <summary>Takes another of the level's colours after every move.</summary>
public sealed class EhRainbowBall : EhRandomColor
{
    public EhRainbowBall(GameCore gameCore, BlockData blockData) : base(gameCore, blockData) => Draw(gameCore.levelInfo.BlockColors);

    public override void OnHandleComplete() => Draw(gameCore.levelInfo.BlockColors.FindAll(color => color != blockData.currentColor));

    private void Draw(List<BlockColor> colors)
    {
        // An empty list keeps the present colour, as when the level has just one.
        if (colors.Count > 0)
        {
            blockData.currentColor = Kestrun.CollectionHelper.GetRandomItem(colors);
        }
    }
}
