/*
 * Lays out one view per slice on the disc and makes the weighted draw for a spin. SetData turns
 * the slices' rates into chances and calls SpawnPiece, which builds views and angles the first
 * time and afterwards only refreshes the views. Slices, views and angles share one index, and the
 * drawn piece carries it to the turning code and the reward. DrawWinner weighs the slices before
 * each draw, because SetData replaces them with pieces that have no running sums yet.
 */
using KorvaneSample.Spin;

namespace Torlinde.Menus;

/// <summary>The lucky wheel itself. This file lays out its slices and draws one; the other turns the disc.</summary>
public sealed partial class PickerWheel : Component
{
    public required SceneObject wheelCircle;
    public required ITemplate<PieceController> wheelPieceTemplate;
    public required SceneObject wheelPiecesParent;
    public List<SpinInfo> itemSpinDataInfo = [];
    public WheelPiece[] wheelPieces = [];
    public readonly List<PieceController> listPieceController = [];

    // Authored data that nothing reads.
    public Vector2 pieceMinSize = new(81, 146), pieceMaxSize = new(144, 213);
    public int piecesMin = 2, piecesMax = 12;

    private readonly Func<double> rand = Chance.Fraction;
    private readonly List<int> nonZeroChancesIndices = [];

    /// <summary>Each slice's angle on the disc, from -180 to 180.</summary>
    private readonly List<float> listSpinAngle = [];

    /// <summary>A blank slice that exists only while the others are laid out.</summary>
    private SceneObject? wheelSpawn;

    private float pieceAngle, halfPieceAngle;
    private double accumulatedWeight;

    /// <summary>Builds the slices the first time, and redraws them after that.</summary>
    public void SetData(List<SpinInfo> slices)
    {
        itemSpinDataInfo = slices;
        wheelPieces = [.. slices.Select(slice => new WheelPiece { Chance = slice.Rate })];
        SpawnPiece();
    }

    public void SpawnPiece()
    {
        if (listPieceController.Count > 0)
        {
            // Zip stops at the shorter list and the angles stay those of the first build, so the
            // layout fits only while the number of slices stays the same.
            foreach (var (view, slice) in listPieceController.Zip(itemSpinDataInfo))
                view.Setup(slice);
            return;
        }

        pieceAngle = Angle.Turn / wheelPieces.Length;
        halfPieceAngle = pieceAngle / 2;
        Generate();
        Weigh();
        SetStartAngle();
    }

    public void Generate()
    {
        listPieceController.Clear();
        listSpinAngle.Clear();
        wheelSpawn = InstantiatePiece().Object;
        for (var i = 0; i < wheelPieces.Length; i++)
            DrawPiece(i);
        wheelSpawn.Destroy();
    }

    public PieceController InstantiatePiece() => wheelPieceTemplate.Create(wheelPiecesParent);

    public void DrawPiece(int index)
    {
        // Slices are centred half a slice off the zero line and run towards negative angles. With
        // eight slices of 45 degrees, slice 0 lies at -22.5, slice 1 at -67.5, and slice 4 at
        // -202.5, which becomes 157.5.
        var angle = Angle.Shortest(0, -(halfPieceAngle + pieceAngle * index));
        var view = InstantiatePiece().Turned(angle);
        view.Setup(itemSpinDataInfo[index]);
        listPieceController.Add(view);
        listSpinAngle.Add(angle);
    }

    public void SetStartAngle()
    {
        if (GameData.IsInstanceValid)
            wheelCircle.Turned(GameData.Instance.StartAngleSpin);
    }

    public void CalculateWeightsAndIndices()
    {
        accumulatedWeight = 0;
        nonZeroChancesIndices.Clear();
        foreach (var (i, piece) in wheelPieces.Index())
        {
            accumulatedWeight += piece.Chance;
            (piece._weight, piece.Index) = (accumulatedWeight, i);
            if (piece.Chance > 0)
                nonZeroChancesIndices.Add(i);
        }
    }

    public int GetRandomPieceIndex()
    {
        // Chances of 10, 0 and 30 give running sums of 10, 10 and 40: a draw of 7 finds slice 0
        // and one of 15 finds slice 2. The first match wins, so slice 1 is passed over. Max turns
        // a failed search, -1, into slice 0.
        var drawn = rand() * accumulatedWeight;
        return Math.Max(0, Array.FindIndex(wheelPieces, piece => piece._weight >= drawn));
    }

    private void Weigh()
    {
        CalculateWeightsAndIndices();
        if (nonZeroChancesIndices.Count == 0)
            Log.Error("You can't set all pieces chance to zero");
    }

    private WheelPiece DrawWinner()
    {
        Weigh();
        var piece = wheelPieces[GetRandomPieceIndex()];
        // A slice without a chance can come up if it is first and the draw is exactly 0. It is
        // then swapped for one that has a chance, picked without its weight. If all chances are
        // zero, the piece stands.
        return piece.Chance == 0 && nonZeroChancesIndices.Count > 0
            ? wheelPieces[nonZeroChancesIndices.GetRandom()]
            : piece;
    }
}
