namespace Tenon.Game;

/// <summary>The view of a policeman or a prisoner, who can walk over the board.</summary>
public abstract class PersonBlock : BaseBlock
{
    /// <summary>World units a second.</summary>
    private const float speed = 3;

    /// <summary>World units within which two coordinates count as the same.</summary>
    private const float Tolerance = 0.01f;

    protected internal readonly Dictionary<DirType, AnimationBase> animationDict = [];

    /// <summary>Where he faces while he walks; none at rest.</summary>
    public DirType dirType { get; private set; }

    /// <summary>Shows the figure for one direction only, and puts it in a state.</summary>
    public static void ChangeState(Dictionary<DirType, AnimationBase> figures, DirType direction, AniState state)
    {
        foreach (var (facing, figure) in figures)
        {
            figure.SetActive(facing == direction);
        }

        figures.GetValueOrDefault(direction)?.ChangeState(state);
    }

    public static DirType GetDirType(Vector2 cur, Vector2 next)
    {
        var step = next - cur;
        return (Math.Abs(step.X) > Tolerance, Math.Abs(step.Y) > Tolerance) switch
        {
            (false, true) when step.Y < 0 => DirType.Bottom,
            (true, false) => step.X > 0 ? DirType.Right : DirType.Left,
            _ => DirType.Top,
        };
    }

    public override void Init()
    {
        base.Init();
        this.SetActive(true);
        dirType = DirType.None;
        ChangeState(animationDict, DirType.Bottom, AniState.Idle);
    }

    public override void OnHandleComplete() => this.BringToFront();

    /// <summary>Follows a record that has stepped to another cell.</summary>
    public void Shift()
    {
        if (blockData.Position == (col, row))
        {
            return;
        }

        boardZone.ChangeUIPosition(this);
        SlideOverBoard(TilePosition(blockData), SecondsTo(TilePosition(blockData), speed), Ease.Linear);
    }

    /// <summary>Adds a walk along the cells to a timeline, with a turn wherever the path bends.</summary>
    protected Sequence Walk(Sequence timeline, List<BoardPlaceHolder> path)
    {
        var curPos = Node.Position;
        foreach (var cell in path)
        {
            var nextPos = boardZone.TilePosition(cell.x, cell.y);
            var heading = GetDirType(curPos, nextPos);
            timeline.Call(() => Face(heading)).Then(this.MoveTo(nextPos, Vector2.Distance(curPos, nextPos) / speed, Ease.Linear));
            curPos = nextPos;
        }
        return timeline;
    }

    protected void BuildFigures(string who, Func<AnimationBase> newProfile)
    {
        foreach (var facing in (DirType[])[DirType.Top, DirType.Bottom, DirType.Left, DirType.Right])
        {
            var figure = facing is DirType.Left or DirType.Right ? newProfile() : new AnimationBase();
            Add(animationDict[facing] = figure.Dressed(who, facing));
        }
        elementIcon = animationDict[DirType.Bottom].FindAll<Image>()[^1];
    }

    private void Face(DirType heading)
    {
        if (heading != dirType)
        {
            ChangeState(animationDict, dirType = heading, AniState.Walk);
        }
    }
}
