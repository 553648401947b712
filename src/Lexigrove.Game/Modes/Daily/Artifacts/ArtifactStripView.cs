/*
 * Keeps a horizontal row of artifact cells, padded with empty ones to a least number. Show
 * rebuilds the row from a count, and SlideShow adds one new artifact at the front with an
 * animation. SlideShow needs the row that Show builds, and takes its landing place from the first
 * cell, so the strip should be at its start, where Rewind brings it.
 */
namespace Lexigrove.Game.Modes.Daily.Artifacts;

/// <summary>The artifacts earned so far, newest first.</summary>
public sealed class ArtifactStripView : ScrollView
{
    private const int LeastCells = 3;
    private const float Gap = 30, SlideTime = 0.5f;

    public ArtifactStripView() : base(new Row { Spacing = Gap, Padding = new Insets(70, 0) }, horizontal: true) =>
        Size = new Vector2(Stage.CanvasSize.X, 290);

    public event Action<int>? Clicked;

    public void Show(int earned)
    {
        earned = Math.Clamp(earned, 0, ArtifactContainer.Sprites.Count);
        Content.DestroyChildren();
        // Counts down past zero until the row is long enough: one earned artifact gives cells 0,
        // empty, empty, while five give 4, 3, 2, 1, 0.
        for (var index = earned - 1; index >= 0 || Content.Children.Count < LeastCells; index--)
            AddCell(index >= 0 ? index : null);
        Offset = 0;
    }

    public async Task Rewind()
    {
        // Movement left over from a drag would go on changing the offset against the tween.
        StopMovement();
        if (Offset > 0)
            await ScrollToStart(0.6f);
    }

    /// <summary>
    /// Makes room at the front while <paramref name="picture"/> flies there, and then takes its place; the artifact's name
    /// and check mark come once it has landed.
    /// </summary>
    public async Task SlideShow(int index, Node picture)
    {
        // Read before the new cell shifts the row: this is where the new cell's picture will be
        // once the strip has scrolled back to its start.
        var place = ((ArtifactCellView)Content.Children[0]).Picture.WorldPosition;
        var cell = AddCell(index);
        (cell.SiblingIndex, cell.Picture.Active) = (0, false);
        cell.SetCheckmarkAlpha(0);
        // One cell and one gap, 360 + 30 = 390, hides the new cell past the edge and leaves the
        // older ones looking unmoved until the scroll begins.
        Offset = ArtifactCellView.CellWidth + Gap;
        await new Sequence()
            .Join(ScrollToStart(SlideTime))
            .Join(picture.WorldMoveTo(place, SlideTime))
            .Join(picture.ScaleTo(ArtifactCellView.PictureSize / picture.Width, SlideTime));
        picture.Destroy();
        cell.Picture.Active = true;
        cell.SetCheckmarkAlpha(1, SlideTime);
        // An empty cell goes only when the row is longer than its least length: one artifact and
        // two empties become two and one. Earned artifacts at the end stay.
        if (Content.Children.Count > LeastCells && Content.Children[^1] is ArtifactCellView { Index: null } spare)
            spare.Destroy();
    }

    private Tween ScrollToStart(float duration) => this.Animate(() => Offset, value => Offset = value, 0, duration);

    private ArtifactCellView AddCell(int? index)
    {
        var cell = Content.Add(new ArtifactCellView(index));
        // Empty cells get no handler, as they have no artifact to report.
        if (index is { } artifact)
            cell.Clicked += () => Clicked?.Invoke(artifact);
        return cell;
    }
}
