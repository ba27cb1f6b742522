/*
 * Keeps one copy of the template per page by comparing counts each frame, so page changes need no
 * event. New copies join at the end and surplus ones leave from there, then every dot is
 * recoloured for the active page.
 */
using Tessark.Hierarchy;
using Tessark.Platform.Ui;

namespace Tessark.Ui;

/// <summary>Shows a dot for each page of a paged view, and marks the active one.</summary>
public class ScrollViewPageDots : EngineBehaviour
{
    [Stored]
    public ScrollViewPageSnap scrollView = Wired<ScrollViewPageSnap>();

    /// <summary>The template, which is copied beside itself.</summary>
    [Stored]
    public Image dot = Wired<Image>();

    [Stored]
    public Colour activeColour;

    [Stored]
    public Colour inactiveColour;

    private readonly List<Image> dotList = [];
    private int activePage;

    public int DotCount => dotList.Count;

    /// <summary>
    /// Compares with the page read in the latest frame, not with the scroll view's present one.
    /// </summary>
    public void SetDotColour(Image shown, int index) =>
        shown.Colour = index == activePage ? activeColour : inactiveColour;

    protected override void OnCreated()
    {
        base.OnCreated();
        // The template only serves for copying, so each copy has to be switched on separately.
        dot.Object.SwitchedOn = false;
    }

    protected override void OnFrame()
    {
        while (DotCount < scrollView.PageCount)
        {
            dotList.Add(dot.Clone(dot.Transform.Parent));
            dotList[^1].Object.SwitchedOn = true;
        }
        while (DotCount > scrollView.PageCount)
        {
            // Going from 5 pages to 3 destroys dots 4 and 3, so the remaining indices still match
            // their pages.
            HierarchyHelper.Destroy(dotList[^1].Object);
            dotList.RemoveAt(DotCount - 1);
        }

        activePage = scrollView.ActivePage;
        for (var i = 0; i < DotCount; i++)
            SetDotColour(dotList[i], i);
    }
}
