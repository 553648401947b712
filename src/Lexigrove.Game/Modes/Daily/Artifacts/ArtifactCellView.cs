namespace Lexigrove.Game.Modes.Daily.Artifacts;

/// <summary>A place in the strip of artifacts: a card with an earned one, or an empty well.</summary>
public sealed class ArtifactCellView : BaseButtonBehaviour
{
    public const float CellWidth = 360, PictureSize = 160;

    private readonly Node[] _marks = [];

    public ArtifactCellView(int? index)
    {
        (Index, Size, Interactable, GreysWhenDisabled) = (index, new Vector2(CellWidth, 260), index != null, false);
        var plate = Face.Add(new Panel { Anchor = Anchor.Fill, Radius = 48, Color = Palette.Well });
        Face.Add(Picture);
        if (index is not { } artifact)
        {
            Face.Add(new Image("icon/question-bold", 96) { Color = Palette.TabText });
            return;
        }

        (plate.Color, plate.Lip, plate.LipColor) = (Palette.Card, 10, Palette.CardLip);
        Picture.Sprite = ArtifactContainer.Sprites[artifact];
        _marks =
        [
            new LocalizedRichText(LocalizationKeys.ArtifactNameKey(artifact))
            {
                FontSize = TextSize.Small, Color = Palette.Ink, Size = new(CellWidth - 24, 0), Y = -80,
            },
            new Image("icon/check-circle-fill", 58) { Color = Constants.BtnBody }.At(Anchor.TopRight, -16, -16),
        ];
        Face.Children = _marks;
    }

    /// <summary>Null for an empty cell.</summary>
    public int? Index { get; }

    public Image Picture { get; } = new(null, PictureSize) { Y = 32 };

    /// <summary>The name and the check mark of an earned artifact: at once, or over <paramref name="duration"/>.</summary>
    public void SetCheckmarkAlpha(float value, float? duration = null)
    {
        foreach (var mark in _marks)
        {
            mark.KillTweens();
            if (duration is { } time)
                mark.FadeTo(value, time);
            else
                mark.Alpha = value;
        }
    }
}
