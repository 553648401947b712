using Lexigrove.Game.Scene.Wallet;

namespace Lexigrove.Game.Dialogs.Rewards.Items;

/// <summary>One item of a reward, on its card. A bonus item is grey and locked until its video has been watched.</summary>
public sealed class GridItemView : Node
{
    private const string DefaultFormat = "+{0}", WithBonusFormat = "+{0}\n<color=#3FAFE3><size=60%>{1}</size></color>";
    private const float FadeTime = 0.4f, PlateY = -66, PlateHeight = 78;

    /// <summary>How far the plate that marks a bonus reaches below its card.</summary>
    internal const float PlateOverhang = -PlateY + PlateHeight / 2;

    private readonly IReadOnlyList<Vector2> _entryPath;
    private readonly Image _rays;
    private readonly Label _descriptionText;
    private readonly Node _card;
    private readonly Panel _bonusPlate = new()
    {
        Anchor = Anchor.Bottom,
        Y = PlateY,
        Radius = Panel.Round,
        Color = Palette.TabBar,
        Border = 4,
        BorderColor = Constants.BtnAdsBody,
    };
    private readonly Panel _bonusLock = new()
    {
        Size = new(104),
        Radius = Panel.Round,
        Color = Constants.BtnAdsBody,
        Alpha = 0,
        Children = [new Image("icon/lock-key-fill", 68)],
    };

    internal GridItemView(Item item, Vector2 size, float fontSize, int noAdsHours, IReadOnlyList<Vector2> entryPath)
    {
        (Item, Size, Scale, _entryPath) = (item, size, 0, entryPath);
        var textRoom = fontSize * 1.25f;
        var pictureSize = (size.Y - textRoom) * 0.8f;
        Picture = new Image(item.Sprite, pictureSize) { Y = textRoom / 2 - 10, Greyscale = item.IsBonus ? 1 : 0 };
        _rays = new Image("fx/rays", pictureSize * 1.4f) { Y = Picture.Y, Color = Palette.Gold, Alpha = item.IsBonus ? 0 : 1 };
        _descriptionText = Describe(item, fontSize, noAdsHours);
        (_descriptionText.Color, _descriptionText.Width) = (Palette.Ink, size.X - 36);
        // The amount stands on the card's foot; the word that marks a bonus hangs below, on a plate against the rays.
        _descriptionText.At(Anchor.Bottom, y: textRoom + 18).Pivot = new Vector2(0.5f, 1);
        (_bonusPlate.Active, _bonusPlate.Size) = (IsMarkedBonus(item), new Vector2(size.X - 60, PlateHeight));
        _card = new Panel
        {
            Anchor = Anchor.Fill,
            Radius = size.X * 0.17f,
            Color = Palette.Card,
            Lip = 12,
            LipColor = Palette.CardLip,
            Children = [_rays, _bonusPlate, _descriptionText],
        };
        Children = [_card, Picture, _bonusLock];
        _bonusLock.Active = IsMarkedBonus(item);
    }

    public Item Item { get; }

    /// <summary>A bonus item wears a lock and a plate below its card; the cards without ads say what they are in words.</summary>
    internal static bool IsMarkedBonus(Item item) => item.IsBonus && item.ItemType is not (ItemType.NoAds or ItemType.TempNoAds);

    internal Image Picture { get; }

    internal void Show()
    {
        this.MoveAlong(_entryPath, 1);
        this.ScaleTo(1, 1);
        if (Item.IsBonus)
            _bonusLock.FadeTo(1, 1).SetDelay(0.5f);
    }

    /// <summary>Unlocks a bonus item, before it flies.</summary>
    internal Tween PreGet()
    {
        (_descriptionText.Text, _bonusPlate.Active) = (string.Format(DefaultFormat, Item.Count), false);
        return new Sequence()
            .Join(FadeLock())
            .Join(_bonusLock.ScaleTo(1.6f, FadeTime))
            .Join(Picture.GreyTo(0, FadeTime))
            .Join(_rays.FadeTo(1, 0.3f));
    }

    /// <summary>Leaves only the picture.</summary>
    internal Tween FadeCard() => _card.FadeTo(0, FadeTime);

    internal Tween Hide()
    {
        this.KillTweens();
        return new Sequence().Join(this.FadeTo(0, 0.9f)).Join(FadeLock());
    }

    // The picture grows and travels in, so the lock follows its visible corner; the picture moves only in frames of its own.
    protected override bool NeedsFrames => false;

    protected override void Update()
    {
        if (!_bonusLock.Active)
            return;
        var picture = Picture.PictureRect;
        _bonusLock.CanvasPosition = Picture.ToCanvas(new Vector2(picture.Right, picture.Bottom));
        _bonusLock.Y += _bonusLock.Height / 2;
    }

    private static Label Describe(Item item, float fontSize, int noAdsHours)
    {
        var texts = LocalizationLocator.Controller;
        var bonus = texts.Get(LocalizationKeys.DialogReceiveItemsBonusItemKey);
        return item.ItemType switch
        {
            ItemType.NoAds => Words(texts.Get(LocalizationKeys.DialogReceiveItemsNoAdsItemKey)),
            ItemType.TempNoAds => Words(texts.GetFormatted(LocalizationKeys.DialogReceiveItemsTempNoAdsItemKey, noAdsHours)),
            _ => new Label(string.Format(item.IsBonus ? WithBonusFormat : DefaultFormat, item.Count, bonus), fontSize)
            {
                LineHeight = 1.3f,
            },
        };

        Label Words(string text) => new(text, fontSize * 0.6f) { Wrap = true, LineHeight = 1.05f, Height = fontSize };
    }

    private Tween FadeLock()
    {
        _bonusLock.KillTweens();
        return _bonusLock.FadeTo(0, FadeTime);
    }
}
