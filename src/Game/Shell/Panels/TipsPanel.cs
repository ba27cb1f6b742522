/*
 * Shows a list of tips one page at a time over the game. SetTipList stores the list, shows the
 * first page and enables the canvas; each tap then calls Advance, which moves Index on or, after
 * the last page, clears the list and hides the panel. The list and the index are the only state,
 * and the Index setter is the one place that writes a page to the nodes.
 */
using Tessark;
using Tessark.Ui;

namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>The text keys of one page of tips. The title may be empty.</summary>
    public record Tip(string Title, string Body);

    /// <summary>Pages through tips, one for each tap, and hides itself after the last.</summary>
    public class TipsPanel : TemplateUiManager.Panel
    {
        /// <summary>
        /// Null while no tips are on show, which makes Count zero and the Index setter throw.
        /// </summary>
        private List<Tip>? list;
        private int tipIndex;

        public TipsPanel(SceneManager.IScene uiScene, UiDataStorage uiData)
            : base(uiScene, uiData) => PanelData = RequirePanelData<UiDataPanelTips>();

        public UiDataPanelTips PanelData { get; }

        public int Count => list?.Count ?? 0;

        public int Index
        {
            get => tipIndex;
            set
            {
                // The lookup comes first, so a missing list or an index out of range throws before
                // the index or any node has changed.
                var tip = (list ?? throw new InvalidOperationException("No tips are shown."))[value];
                tipIndex = value;
                // Pages are counted from 1 for the player: index 0 shows as page 1.
                PanelData.pageNumber.SetNumber(value + 1);
                PanelData.titleText.text.Value = tip.Title;
                PanelData.titleSelector.CurrentBooleanState = !string.IsNullOrEmpty(tip.Title);
                PanelData.bodyText.text.Value = tip.Body;
            }
        }

        public bool Enabled
        {
            set
            {
                // Hidden and deaf to input go together, so an unseen panel takes no taps.
                PanelData.rootCanvas.disabled.Value = !value;
                PanelData.rootCanvasGroup.interactable.Value = value;
            }
        }

        public override void Setup(bool recycled, TemplateGameManager gameManager)
        {
            Enabled = false;
            // A recycled panel still has its handler; adding it again would make one tap skip a
            // page.
            if (!recycled)
                PanelData.tapButton.pressedAction += Advance;
        }

        public override void OnClose(bool recycle) { }

        public void SetTipList(List<Tip>? tips)
        {
            if (tips is null or [])
                throw new ArgumentException("Invalid tip list");

            // Has to come before Index is set, since the setter reads the list.
            list = tips;
            Index = 0;
            PanelData.pageCount.SetNumber(Count);
            PanelData.pageSelector.CurrentBooleanState = Count > 1;
            Enabled = true;
        }

        public void ClearTipList()
        {
            list = null;
            Enabled = false;
        }

        private void Advance()
        {
            // With three tips, two taps move the index from 0 to 1 to 2, and the third finds 2 < 2
            // false and closes.
            if (tipIndex < Count - 1)
                Index++;
            else
                ClearTipList();
        }
    }
}
