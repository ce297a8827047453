namespace Tenon.Game;

/// <summary>Clears a square, under the pooled effect that bears the hero's name.</summary>
public sealed class MatrixSkill : EliminateSeriesSkill
{
    /// <summary>The side, in canvas units, that square effects are drawn for.</summary>
    public const float EffectSide = 480;

    protected override void ReleaseElimination(List<HandleEliminateInfo> results, HeroData hero)
    {
        var power = hero.HeroLevelData.power;
        var pitch = Camera.ToScreen(boardZone.TilePosition(1, 0) - boardZone.TilePosition(0, 0)).X;
        foreach (var corner in results.Select(result => result.matchInfo.additional).OfType<MatchAdditional>())
        {
            var centre = (boardZone.TilePosition(corner.column, corner.row)
                + boardZone.TilePosition(corner.column + power - 1, corner.row + power - 1)) / 2;
            GameEffectManager.Instance.ShowEffect(hero.assetName, centre)?.Scaled(power * pitch / EffectSide);
        }
    }
}
