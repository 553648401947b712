using Lexigrove.Engine.Graphics;
using Lexigrove.Engine.Nodes;
using SkiaSharp;

namespace Lexigrove.Engine.Rendering;

/// <summary>Draws a list, and finds by comparing it with the last one which pixels need drawing at all.</summary>
internal sealed class Renderer
{
    private const int NoMask = -1;

    // A veil at this strength or more dims what lies below it to half or less.
    private const float Dimming = 0.5f;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly Damage _damage = new();
    private readonly SKRegion _clip = new();
    private readonly SKRoundRect _rounded = new();
    private readonly Underlay _underlay = new();
    private readonly Overlay _overlay = new();
    private readonly List<(SKRectI Pixels, int Place)> _covers = [];
    private List<Graphic> _shown = [], _shownBefore = [];
    private bool _isAllDamaged, _isOverlayChanged;
    private int _pass, _comparedList = -1, _lowest, _next, _highest, _veil = -1, _veilPlace;
    private bool _isGoneAboveVeil;
    private Pen? _pen;

    public void DamageEverything() => _isAllDamaged = true;

    /// <summary>All that the last damage holds lies below a veil that dims it to half or less, as under a dialog.</summary>
    public bool IsBehindVeil { get; private set; }

    /// <param name="redrawn">Graphics that have a new picture; when the list is as last compared, only they are.</param>
    public Damage FindDamage(DrawList list, Viewport viewport, List<Graphic> redrawn)
    {
        _damage.Clear();
        (_lowest, _next, _highest, _isOverlayChanged, _isGoneAboveVeil) = (int.MaxValue, int.MaxValue, -1, false, false);
        // What covers what is found by comparing the whole list: a card or sheet that slides over motion within the same
        // list must be found to cover it, as one that slides off must be found to cover it no more.
        var isNewList = _isAllDamaged || list.Version != _comparedList || redrawn.Exists(static graphic => graphic.IsCover || graphic.Opaque != null);
        if (isNewList)
            CompareAll(list, viewport);
        else
        {
            foreach (var graphic in redrawn)
            {
                if (graphic.LastPass == _pass && Compare(graphic, list, graphic.LastPlace, viewport))
                    Changed(graphic.LastShown);
            }
        }
        IsBehindVeil = !_isAllDamaged && !_damage.IsEmpty && _veil >= 0 && _highest < _veil && !_isGoneAboveVeil;
        if (_isAllDamaged)
        {
            _damage.Clear();
            _damage.Add(viewport.Pixels);
            (_lowest, _next) = (0, _shown.Count);
        }
        _underlay.Note(_shown, _lowest, viewport, isNewList);
        _overlay.Note(_shown, _lowest, _next, _isOverlayChanged, _damage, viewport, isNewList);
        (_isAllDamaged, _comparedList) = (false, list.Version);
        return _damage;
    }

    public void Draw(SKCanvas canvas, DrawList list, Viewport viewport, Damage? damage)
    {
        // Right after a comparison of this very list, each graphic's pixels are known already.
        var isCompared = damage != null && list.Version == _comparedList;
        if (isCompared && _underlay.Wanted(_shown) is > 0 and var count)
            MakeUnderlay(canvas, list, viewport, count);
        if (isCompared && _overlay.Wanted(_shown, damage!) is ( > 0, var end) and (var start, _))
            MakeOverlay(canvas, list, viewport, start, end);
        var under = isCompared ? _underlay.Image : null;
        var from = under == null ? 0 : PlaceOf(_underlay.Count, list);
        var over = isCompared ? _overlay.ImageFor(damage!) : null;
        var to = over == null ? list.Count : _shown[_overlay.Start].LastPlace;
        if (to < from)
            (over, to) = (null, list.Count);
        var above = over == null ? list.Count : PlaceOf(_overlay.End, list);
        Draw(canvas, list, viewport, damage, isCompared, from, to, under, over == null ? null : (over, _overlay.Drawn.Location, above));
    }

    // The place in the list of a shown graphic, or the list's end for the count of the shown.
    private int PlaceOf(int shown, DrawList list) => shown < _shown.Count ? _shown[shown].LastPlace : list.Count;

    // Apart, so that drawing allocates no closure in the frames that only use the underlay or the overlay.
    private void MakeUnderlay(SKCanvas canvas, DrawList list, Viewport viewport, int count) =>
        _underlay.Make(canvas, viewport, _shown, count, under => Draw(under, list, viewport, null, true, 0, _shown[count].LastPlace, null, null));

    private void MakeOverlay(SKCanvas canvas, DrawList list, Viewport viewport, int start, int end) =>
        _overlay.Make(canvas, viewport, _shown, start, end,
            (over, corner) => Draw(over, list, viewport, null, true, _shown[start].LastPlace, PlaceOf(end, list), null, null, corner));

    /// <summary>
    /// Draws the graphics at the places from <paramref name="from"/> up to <paramref name="to"/>, over
    /// <paramref name="under"/>, which holds those below, then <paramref name="over"/>, which holds those above up to its
    /// place <c>Above</c> and lies at its corner, then the rest from there. A canvas whose first pixel is the window's
    /// <paramref name="corner"/> is drawn on shifted.
    /// </summary>
    private void Draw(
        SKCanvas canvas, DrawList list, Viewport viewport, Damage? damage, bool isCompared, int from, int to, SKImage? under,
        (SKImage Image, SKPointI Corner, int Above)? over, SKPointI corner = default)
    {
        var pen = _pen ??= new Pen(canvas);
        (pen.Canvas, pen.Viewport) = (canvas, viewport);
        var toPixels = viewport.Matrix * Matrix3x2.CreateTranslation(-corner.X, -corner.Y);
        var outside = canvas.Save();
        Clip(canvas, damage, viewport);
        if (under != null)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(under, 0, 0, SKSamplingOptions.Default, Copy);
        }
        DrawRange(canvas, list, viewport, damage, isCompared, from, to, toPixels, pen);
        if (over is var (image, at, above))
        {
            canvas.ResetMatrix();
            canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default, null);
            DrawRange(canvas, list, viewport, damage, isCompared, above, list.Count, toPixels, pen);
        }
        canvas.RestoreToCount(outside);
    }

    private void DrawRange(
        SKCanvas canvas, DrawList list, Viewport viewport, Damage? damage, bool isCompared, int from, int to, Matrix3x2 toPixels,
        Pen pen)
    {
        var unmasked = canvas.Save();
        var mask = NoMask;
        for (var place = from; place < to; place++)
        {
            ref readonly var item = ref list[place];
            if (item.Node is not Graphic graphic)
                continue;
            var pixels = isCompared ? graphic.LastMark.Pixels : PixelsOf(graphic, item, list, viewport);
            if (pixels.IsEmpty || damage != null && !damage.Touches(pixels) || isCompared && graphic.IsCovered)
                continue;
            if (MaskOf(graphic, item) is var wanted && wanted != mask)
            {
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                ApplyMask(canvas, list, mask = wanted, toPixels);
            }
            canvas.SetMatrix(ToSkia(item.Matrix * toPixels));
            (pen.Ink, pen.Zoom) = (item.Ink, new Vector2(item.Matrix.M11, item.Matrix.M12).Length());
            Log.Guard(static call => call.graphic.Draw(call.pen), (graphic, pen));
        }
        canvas.RestoreToCount(unmasked);
    }

    private void CompareAll(DrawList list, Viewport viewport)
    {
        FindCovers(list, viewport);
        (_shown, _shownBefore) = (_shownBefore, _shown);
        _shown.Clear();
        _pass++;
        var veilBefore = _veil;
        _veil = -1;
        for (var place = 0; place < list.Count; place++)
        {
            if (list[place].Node is not Graphic graphic)
                continue;
            if (Compare(graphic, list, place, viewport))
                Changed(_shown.Count);
            if (place == _veilPlace && !graphic.IsCovered)
                _veil = _shown.Count;
            (graphic.LastPass, graphic.LastPlace, graphic.LastShown) = (_pass, place, _shown.Count);
            _shown.Add(graphic);
        }
        var highest = _highest;
        foreach (var gone in _shownBefore)
        {
            if (gone.LastPass == _pass)
                continue;
            _damage.Add(gone.LastMark.Pixels);
            (gone.LastMark, gone.LastParts, gone.IsOutOfReach) = (default, null, false);
            _isGoneAboveVeil |= gone.LastShown >= veilBefore;
            Changed(gone.LastShown);
        }
        // What went is placed by the last list; the veil's place in this one does not tell where it was.
        _highest = highest;
    }

    // The two lowest changes are all that the underlay and the overlay need to choose what to keep, but any change among
    // what the overlay holds puts it out of date.
    private void Changed(int shown)
    {
        _isOverlayChanged |= _overlay.Holds(shown);
        _highest = Math.Max(_highest, shown);
        if (shown < _lowest)
            (_lowest, _next) = (shown, _lowest);
        else if (shown > _lowest && shown < _next)
            _next = shown;
    }

    /// <summary>
    /// Notes the opaque graphics under which others may lie wholly: a dialog's card, a sheet. Only large ones are looked
    /// for, which is where motion hides. Notes too the topmost veil that dims all below it.
    /// </summary>
    private void FindCovers(DrawList list, Viewport viewport)
    {
        var least = (long)viewport.Width * viewport.Height / 32;
        _covers.Clear();
        _veilPlace = -1;
        for (var place = 0; place < list.Count; place++)
        {
            ref readonly var item = ref list[place];
            if (item.Node is not Graphic graphic)
                continue;
            graphic.IsCover = false;
            if (graphic.VeilStrength * item.Ink.Tint.A >= Dimming)
                _veilPlace = place;
            // Only an upright one at full strength hides what is below.
            if (graphic.Opaque is not var (across, down) || item.Ink.Tint.A < 1 || item.Matrix.M12 != 0 || item.Matrix.M21 != 0)
                continue;
            AddCover(graphic, across, list, place, viewport, least);
            AddCover(graphic, down, list, place, viewport, least);
        }
    }

    private void AddCover(Graphic graphic, Rect opaque, DrawList list, int place, Viewport viewport, long least)
    {
        ref readonly var item = ref list[place];
        var rect = opaque.Transform(item.Matrix);
        if (MaskOf(graphic, item) != NoMask)
            rect = rect.Intersect(list.MaskAt(item.Mask).Bounds);
        var within = viewport.Within(rect);
        if ((long)within.Width * within.Height < least)
            return;
        _covers.Add((within, place));
        graphic.IsCover = true;
    }

    private bool IsCovered(SKRectI pixels, int place)
    {
        foreach (var cover in _covers)
        {
            if (cover.Place > place && cover.Pixels.Contains(pixels))
                return true;
        }
        return pixels.IsEmpty;
    }

    /// <summary>Whether the graphic looks different, whose pixels it then adds to the damage.</summary>
    private bool Compare(Graphic graphic, DrawList list, int place, Viewport viewport)
    {
        ref readonly var item = ref list[place];
        var pixels = PixelsOf(graphic, item, list, viewport);
        var mark = new Mark(pixels, item.Matrix, item.Ink, graphic.Rect, list.MaskAt(item.Mask).Bounds, graphic.Revision);
        var wasCovered = graphic.LastCovered;
        graphic.LastCovered = graphic.IsCovered = IsCovered(pixels, place);
        graphic.IsOutOfReach = graphic.IsCovered && graphic.Reach is { } reach
            && IsCovered(graphic.Bleeds ? viewport.Pixels : PixelsOf(graphic, item, list, viewport, reach), place);
        // What shows again is drawn whole, and is not in what was kept while it was hidden, however long ago its picture
        // changed: it looks different, wherever its cover went.
        if (mark == graphic.LastMark && !(wasCovered && !graphic.IsCovered))
            return false;
        // What was hidden and stays hidden needs no drawing, before or after.
        if (wasCovered && graphic.IsCovered)
        {
            (graphic.LastMark, graphic.LastParts) = (mark, null);
            return false;
        }
        if (graphic.Bleeds || graphic.Parts is not { } parts)
        {
            _damage.Add(graphic.LastMark.Pixels);
            _damage.Add(mark.Pixels);
        }
        else
        {
            // Each part was drawn where it was, and is drawn where it is, whatever else changed.
            var partPixels = graphic.LastParts;
            if (partPixels == null)
                _damage.Add(graphic.LastMark.Pixels);
            else
            {
                foreach (var before in partPixels)
                    _damage.Add(before);
            }
            (partPixels ??= []).Clear();
            // By index: an interface's enumerator would be allocated for each graphic in each frame.
            for (var i = 0; i < parts.Count; i++)
            {
                var now = PixelsOf(graphic, item, list, viewport, parts[i]);
                partPixels.Add(now);
                _damage.Add(now);
            }
            graphic.LastParts = partPixels;
        }
        graphic.LastMark = mark;
        return true;
    }

    private void Clip(SKCanvas canvas, Damage? damage, Viewport viewport)
    {
        if (damage is not { Rects.Count: > 1 })
        {
            canvas.ClipRect(damage?.Bounds ?? viewport.Pixels);
            return;
        }
        _clip.SetEmpty();
        for (var i = 0; i < damage.Rects.Count; i++)
            _clip.Op(damage.Rects[i], SKRegionOperation.Union);
        canvas.ClipRegion(_clip);
    }

    private static int MaskOf(Graphic graphic, in DrawList.Entry item) =>
        graphic.Bleeds || (item.Overhangs && item.Mask == DrawList.CanvasMask) ? NoMask : item.Mask;

    private static SKRectI PixelsOf(Graphic graphic, in DrawList.Entry item, DrawList list, Viewport viewport) =>
        graphic.Bleeds ? viewport.Pixels : PixelsOf(graphic, item, list, viewport, graphic.DrawBounds);

    private static SKRectI PixelsOf(Graphic graphic, in DrawList.Entry item, DrawList list, Viewport viewport, Rect drawn)
    {
        var bounds = drawn.Transform(item.Matrix);
        return viewport.Cover(MaskOf(graphic, item) == NoMask ? bounds : bounds.Intersect(list.MaskAt(item.Mask).Bounds));
    }

    private void ApplyMask(SKCanvas canvas, DrawList list, int index, Matrix3x2 toPixels)
    {
        for (; index != NoMask; index = list.MaskAt(index).Outer)
        {
            var mask = list.MaskAt(index);
            canvas.SetMatrix(ToSkia(mask.Matrix * toPixels));
            if (mask.Radius <= 0)
            {
                canvas.ClipRect(mask.Rect.ToSkia());
                continue;
            }
            // One kept shape, since every frame that draws within a rounded mask applies it again.
            _rounded.SetRect(mask.Rect.ToSkia(), mask.Radius, mask.Radius);
            canvas.ClipRoundRect(_rounded, antialias: true);
        }
    }

    private static SKMatrix ToSkia(Matrix3x2 toPixels)
    {
        var m = FlipY * toPixels;
        return new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
    }

    /// <summary>All that decides a graphic's pixels.</summary>
    public readonly record struct Mark(SKRectI Pixels, Matrix3x2 Matrix, Ink Ink, Rect Rect, Rect Mask, int Revision);
}
