/*
 * Builds the mission board and hands its parts to a Debrief, which reacts to the clicks. Each
 * chapter gets a tab, a list and a chart, and each mission gets a line in the list and a pin on
 * the chart that select the same entry. Lists and charts of different chapters lie in the same
 * places and start hidden. Chapters count from 0 in the loop and in the entries, but from 1 on the
 * tabs and in the call that a tab makes.
 */
namespace Brackenmoor.Content.Screens.Indoors;

/// <summary>The mission board: the chapter's map on the left, its missions on the right, and the chapters below.</summary>
internal static class BoardScreen
{
    private const int ChapterCount = 6;
    private const float ListWidth = 400;
    private const float Spacing = 18;

    // Step from the chosen mission to its neighbours in the chapter's list; each shows on the line it would choose.
    private static readonly Key[] StepKeys = [Key.Up, Key.Down];

    /// <summary>
    /// Entries are added chapter by chapter, and within a chapter in the order of the missions
    /// given, so that order decides the lines and their indices.
    /// </summary>
    public static Debrief AddTo(SceneObject station, IReadOnlyList<MissionOne> missions)
    {
        var canvas = station.AddCanvas("Board", CanvasOrder.Screens).Hidden();
        var board = canvas.Owner.Add(
            new Debrief
            {
                myCamera = station.AddChild("Board Camera").Hidden().Add(new Camera()),
                defStartButtonColor = Theme.Green,
            }
        );
        var layer = canvas.AddLayer("Panel");
        layer.AddPatch(Theme.Veil.WithAlpha(0.3f)).Stretched();
        layer.AddBackButton(board.OnClickClose);
        board.PlaneDelay = layer;

        var card = layer.AddCard(null).Padded(22, 22).At(Anchor.Centre, 0, -14);
        var body = card.AddRow(Spacing);
        var map = body.AddPatch(Palette.Sea, Theme.PanelRadius).Sized(BoardMap.Side, BoardMap.Side);
        // A chart is enlarged until its chapter's pins fill the square, so the island reaches
        // beyond it and must be cut off.
        map.Clips = true;
        var side = body.AddBox(ListWidth, BoardMap.Side);
        var tabs = card.AddRow();
        for (var chapter = 0; chapter < ChapterCount; chapter++)
        {
            var own = missions.Where(mission => ChapterOf(mission) == chapter).ToList();
            // The heading is 96 high, so a list that starts 112 down leaves a gap of 16 below it.
            // A chapter without missions still gets a chart and a list, which keeps the board's
            // chapters in step with the tabs.
            var (chart, list) = (new BoardMap(map, own), side.AddColumn(8).At(Anchor.Top, 0, -112).Hidden());
            board.Chapters.Add(new(AddTab(tabs, board, chapter + 1, own.Count > 0), list, chart.Owner));
            own.ForEach(mission => AddEntry(board, mission, list, chart));
            // This must follow the entries, since adding them creates the pins that are moved
            // apart here.
            chart.ArrangePins();
        }
        AddHeading(side, board);
        AddStart(side, board);
        board.Tuto_MissionsBot = tabs.AddLayer("Hints").AddHint("Browse the chapters", Anchor.Bottom, ChapterKeys());
        return board;
    }

    private static Key[] ChapterKeys() =>
        [.. Enumerable.Range(1, ChapterCount).Select(chapter => Key.Digit0 + chapter)];

    /// <summary>
    /// Turns a chapter counted from 1 into an index from 0, with later chapters joining the last
    /// tab: 3 gives 2, 6 gives 5 and 8 also gives 5. A chapter must be at least 1 to land on a tab.
    /// </summary>
    private static int ChapterOf(MissionOne mission) =>
        Math.Min(ManageMission.GetMissionHumanizeId(mission.Id).Chapter, ChapterCount) - 1;

    /// <summary>Returns its highlight.</summary>
    private static Image AddTab(Row tabs, Debrief board, int chapter, bool hasMissions)
    {
        // Shares out the width of the map, the spacing and the list, 858 in all, so that the tabs
        // end flush with them. One gap is added first because six tabs have only five gaps between
        // them. With a gap of 6, each tab would be 864 / 6 - 6 = 138, and 6 * 138 + 5 * 6 = 858.
        var width = (BoardMap.Side + Spacing + ListWidth + Theme.Gap) / ChapterCount - Theme.Gap;
        var tab = tabs.AddButton($"Chapter {chapter}", () => board.OnClickMissionBrief(chapter))
            .Sized(width, Theme.ButtonHeight);
        tab.IsUsable = hasMissions;
        return tab.Keyed(Key.Digit0 + chapter).AddHighlight();
    }

    private static void AddEntry(Debrief board, MissionOne mission, Row list, BoardMap chart)
    {
        // Taken before the entry is added, so it equals the position the entry is about to get.
        // The line and the pin both select by it, so entries must not be reordered or removed
        // afterwards.
        var index = board.Entries.Count;
        var line = list.AddTile(mission.Name, Select).Sized(ListWidth, 52);
        // Availability is read once, while the board is being built, and decides both the fading
        // and the lock.
        line.Opacity = mission.isAvailable ? 1 : 0.6f;
        line.AddIcon(Icons.Lock, 20, Theme.Muted).At(Anchor.Right, -82).Show(!mission.isAvailable);
        var pin = chart.AddPin(mission, Select);
        // The pin component sits on the same object as its button, which is fetched here to carry
        // the key caps.
        var pinButton = pin.Owner.Require<Button>();
        // The name's box is 274 wide and starts at 16, so it ends at 290, short of the lock. Each
        // step key gets a cap on the line and one on the pin, four in all, hidden until the entry
        // is a neighbour of the chosen one.
        board.Entries.Add(
            line.Owner.Add(
                new DebriefMissionOne
                {
                    CurrentMission = mission,
                    Chapter = ChapterOf(mission),
                    Line = line,
                    Name = line.AddLabel().Aligned(TextAlign.Left).Sized(ListWidth - 126, 0).At(Anchor.Left, 16),
                    Star = line.AddPatch(Theme.Dark)
                        .Rounded()
                        .Sized(34, 34)
                        .At(Anchor.Right, -10)
                        .AddIcon(Icons.Star, 22),
                    Overlay = line.AddHighlight(),
                    Pin = pin,
                    KeyCaps =
                    [
                        .. StepKeys.SelectMany(key =>
                            new (Key, SceneObject)[]
                            {
                                (key, line.AddKeyCap(key).At(Anchor.Right, -54).Hidden()),
                                (key, pinButton.AddKeyCap(key).At(Anchor.TopRight, 13, 7).Hidden()),
                            }
                        ),
                    ],
                }
            )
        );

        void Select() => board.OnClickMission(index);
    }

    private static void AddHeading(Widget side, Debrief board)
    {
        var heading = side.AddPatch(Theme.Inset, Theme.PanelRadius).Sized(ListWidth, 96).At(Anchor.Top);
        // An arrow is 44 wide and stands 12 from the side, so it ends at 56, and the inset of 62
        // keeps the title clear of it.
        board.MissionSelectedTitre = heading.AddLabel("", 26).Bold().Stretched(62, 8);
        AddArrow("Previous", Icons.Left, -1, Key.A, Key.Left).At(Anchor.Left, 12);
        AddArrow("Next", Icons.Right, 1, Key.D, Key.Right).At(Anchor.Right, -12);
        board.Tuto_MissionsTop = heading.AddHint("Or go from mission to mission", Anchor.Top, Key.A, Key.D);

        // The sign of sens gives the direction, -1 back and 1 forward, and both keys do what a
        // click does.
        Button AddArrow(string name, Sprite icon, int sens, Key key, Key second)
        {
            var arrow = heading
                .AddRoundButton(name, icon, () => board.OnClickMissionNext(sens), 44)
                .Tinted(Theme.Slate);
            arrow.SecondHotkey = second;
            return arrow.Keyed(key);
        }
    }

    private static void AddStart(Widget side, Debrief board)
    {
        var start = side.AddMainButton("Start Mission", board.OnClickMissionGo).Sized(ListWidth, 74).At(Anchor.Bottom);
        (board.StartButton, board.StartButtonText, start.UnusableOpacity) = (start, start.CaptionLabel(), 0.8f);
        board.StartButtonText.FontSize = Theme.HeadingSize;
        // Raises the caption by 10 to make room for the small level line at the button's foot.
        board.StartButtonText.Parent!.Offset = new(0, 10);
        board.StartButtonLevelText = start.AddLabel("", Theme.SmallSize).At(Anchor.Bottom, 0, 10);
    }
}
