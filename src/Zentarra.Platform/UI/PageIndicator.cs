using System.Numerics;
using Zentarra.Platform.Core;

namespace Zentarra.Platform.UI;

/// <summary>
/// A row of dots under a <see cref="PagingScrollView"/>, one per page, the current page's lit. The dots
/// are made as children of this object, centred on it, once the view has begun; one page shows none.
/// </summary>
public sealed class PageIndicator : Behaviour
{
    private readonly List<Image> dots = new();
    private int shownPage = -1;

    public PagingScrollView? View { get; set; }
    public string DotSprite { get; set; } = "UI/Dot";
    public float DotSize { get; set; } = 14f;
    public float Spacing { get; set; } = 26f;
    public Color LitColor { get; set; } = Color.White;
    public Color DimColor { get; set; } = new(1f, 1f, 1f, 0.35f);

    /// <summary>The dots, in page order.</summary>
    public IReadOnlyList<Image> Dots => dots;

    protected internal override void Update()
    {
        var count = View is { IsAlive: true, IsStarted: true, PageCount: > 1 } view ? view.PageCount : 0;
        if (count != dots.Count) Rebuild(count);
        if (count == 0 || View!.CurrentPage == shownPage) return;
        shownPage = View.CurrentPage;
        for (var i = 0; i < dots.Count; i++) dots[i].Color = i == shownPage ? LitColor : DimColor;
    }

    private void Rebuild(int count)
    {
        foreach (var dot in dots) Objects.Destroy(dot.GameObject);
        dots.Clear();
        shownPage = -1;
        var left = -(count - 1) * Spacing / 2f;
        for (var i = 0; i < count; i++)
        {
            var dot = new GameObject("Dot" + i, Transform);
            dot.AddComponent<RectTransform>().At(0.5f, 0.5f, left + i * Spacing, 0, DotSize, DotSize);
            var image = dot.AddComponent<Image>();
            image.Sprite = DotSprite;
            image.Color = DimColor;
            dots.Add(image);
        }
    }
}
