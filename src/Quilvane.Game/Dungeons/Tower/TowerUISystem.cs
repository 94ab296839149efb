/*
 * Lets the player choose a tower floor by scrolling seven blocks that are used again and again.
 * The arrows change the manager's curFloor and start Scroll, which slides the column by one block,
 * moves a block to the other end, relabels them and puts the bar back at rest. The isMoving flag
 * keeps a second click, or an entry to the dungeon, out of a running scroll. The blocks follow
 * curFloor at the end of a scroll, while RefreshCurInfo updates the facts beside them.
 */
namespace Quilvane.Game.Dungeons.Tower;

/// <summary>The floor picker: a short column of blocks that scrolls by one and is relabelled, so that it seems a hundred floors tall.</summary>
public sealed class TowerUISystem : KestamBehaviour
{
    public const int MaxTowerFloorIndex = 100;
    /// <summary>
    /// The block below the chosen floor, which is at index 3, the middle of the seven.
    /// </summary>
    public const int LastBlockIndex = 4;
    public const int BlockCount = 7;
    public const float MoveSpeed_Default = 0.2f;
    public const float MoveSpeed_Max = 0.3f;

    // Places of the scroll bar, counted from its lower end.
    public const float BarAtRest = 0.5f;
    /// <summary>
    /// 0.388 above rest, which TowerScene makes equal to one block. BarOneDown is 0.389 below rest,
    /// nearly the same way.
    /// </summary>
    public const float BarOneUp = 0.888f;
    public const float BarOneDown = 0.111f;

    public const string FloorPicture = "Icon/TowerDungeonFloor";
    public const string RoofPicture = "Icon/TowerDungeonFloorTop";

    public float CurMoveSpeed = 0.1f;
    public bool isMoving;

    public ScrollView TowerScroll;

    /// <summary>Its children are the blocks, top first: each an image whose first child is its label.</summary>
    public Node TowerBlockParent;

    public Image imgReward;
    public Label txtReward;
    public Label txtFloor;
    public Label txtMobHp;
    public Node objClear;
    public Button btnEnter;

    public static TowerUISystem instance => Live.Get<TowerUISystem>()!;

    private TowerDungeonManager Tower => gm.towerDungeonMgr;

    public void OpenTowerDungeonMenu()
    {
        Tower.CountDefaultTargetFloor();
        RefreshBlocks();
        RefreshCurInfo();
    }

    public void RefreshCurInfo()
    {
        var (kind, amount) = Tower.FloorReward;
        txtFloor.Text = $"{Tower.grade} - {Tower.curFloor}";
        txtMobHp.Text = gm.bigIntStringfier.Stringfy(Tower.CurMonsterHp());
        imgReward.Load($"Icon/{kind}");
        txtReward.Text = $"x{amount:N0}";
        objClear.Shown = Tower.IsFloorClimbed;
    }

    public void RefreshBlocks()
    {
        // Block 3 gets the chosen floor: at floor 1 its index is 0 and it reads "1 F", while block
        // 4 gets -1 and is hidden.
        for (int i = 0; i < BlockCount; i++)
            SetBlockInfo(Block(i), Tower.curFloor + 2 - i);
        // Has to follow the loop, which at floor 100 has just labelled block 2 "101 F"; the roof
        // replaces that.
        CheckFloorVisualState();
        SetBar(BarAtRest);
    }

    /// <param name="indexFloor">Counts from 0; below that lies the ground.</param>
    public void SetBlockInfo(Image block, int indexFloor)
    {
        block.Alpha = indexFloor < 0 ? 0 : 1;
        Dress(block, FloorPicture, indexFloor < 0 ? "" : $"{indexFloor + 1} F");
    }

    /// <summary>Puts the roof over the top floor.</summary>
    public void CheckFloorVisualState()
    {
        bool isAtTop = Tower.curFloor >= MaxTowerFloorIndex;
        Block(0).Alpha = Block(1).Alpha = isAtTop ? 0 : 1;
        if (isAtTop)
            Dress(Block(2), RoofPicture, "");
    }

    public void OnClickButtonUp()
    {
        // At the first unclimbed floor the clamp would hold curFloor while the blocks still
        // scrolled, so the click is dropped.
        if (!isMoving && Tower.IsFloorClimbed)
            MoveOneFloor(1);
    }

    public void OnClickButtonDown()
    {
        if (!isMoving && Tower.curFloor > 1)
            MoveOneFloor(-1);
    }

    public void OnClickButtonUpMax()
    {
        if (!isMoving && Tower.IsFloorClimbed)
            Start(MoveToEnd(1));
    }

    public void OnClickButtonDownMax()
    {
        if (!isMoving)
            Start(MoveToEnd(-1));
    }

    protected override void OnCreate() => Live.Set(this);

    protected override void OnFirstFrame() => RefreshBlocks();

    private static void Dress(Image block, string picture, string caption)
    {
        block.Load(picture);
        ((Label)block.Children[0]).Text = caption;
    }

    private Image Block(int index) => (Image)TowerBlockParent.Children[index];

    /// <summary>
    /// The bar counts from its lower end and the offset from the top, hence 1 - value: 0.888 leaves
    /// about a ninth of the offset.
    /// </summary>
    private void SetBar(float value) => TowerScroll.Offset = TowerScroll.MaxOffset * (1 - value);

    private void MoveOneFloor(int step)
    {
        Tower.curFloor += step;
        CurMoveSpeed = MoveSpeed_Default;
        Start(Scroll(step));
        RefreshCurInfo();
    }

    private IEnumerator<Wait> MoveToEnd(int step)
    {
        CurMoveSpeed = MoveSpeed_Max;
        yield return Wait.For(Scroll(step));
        // The first scroll above leaves curFloor alone. With 10 floors climbed and floor 8 chosen,
        // three more rounds take it to 11, where IsFloorClimbed turns false.
        while (step > 0 ? Tower.IsFloorClimbed : Tower.curFloor > 1)
        {
            Tower.curFloor += step;
            yield return Wait.For(Scroll(step));
        }

        // The facts are refreshed once, at the last floor, and not for those passed on the way.
        RefreshCurInfo();
    }

    private IEnumerator<Wait> Scroll(int step)
    {
        isMoving = true;
        // The speed is a share of the way per frame: 0.2 draws four steps and 0.3 draws three. The
        // full way is not drawn, since the swap below completes the move.
        for (float progress = CurMoveSpeed; progress < 1; progress += CurMoveSpeed)
        {
            SetBar(float.Lerp(BarAtRest, step > 0 ? BarOneUp : BarOneDown, progress));
            yield return Wait.Frame;
        }

        // Going up, the block at LastBlockIndex moves to the top; going down, the top one moves to
        // the far end. RefreshBlocks then relabels by position and resets the bar without waiting
        // a frame in between, so the jump back does not show.
        if (step > 0)
            TowerBlockParent.Insert(0, Block(LastBlockIndex));
        else
            Block(0).BringToFront();
        RefreshBlocks();
        isMoving = false;
    }
}
