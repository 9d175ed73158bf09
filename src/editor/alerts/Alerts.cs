/*
 * Builds the editor's alerts as plain data; nothing appears until a caller uses Tell or Ask on the
 * result. The text passes through AlertCard to BilingualText, which splits it at the first line
 * break if the game's font lacks a letter of the first line. That line is left out when the
 * machine has no font for it, so the English after it must make sense alone. An alert without a
 * negative caption gets a single button.
 */
namespace OrbitSnap.Editor;

/// <summary>What the editor says. A Chinese or Korean text is one line, and the line after it is its English.</summary>
public static class Alerts
{
    /// <summary>
    /// English alone needs no second line: it is shown whole, at full size.
    /// </summary>
    private const string ErrorTitle = "error";
    private const string Ok = "OK";
    private const string OkChinese = "确认\nOK";
    private const string OkKorean = "확인\nOK";
    private const string WarningKorean = "경고\nWarning";
    private const string YesKorean = "네\nYes";
    private const string NoKorean = "아니요\nNo";
    private const string CancelKorean = "취소\nCancel";
    private const string TriggerTitle = "触发所有气泡\nTrigger all bubbles";

    /// <summary>The longest list that still fits on the screen.</summary>
    private const int MostListed = 6;

    public static Alert Leave => new(WarningKorean, "정말로 나가겠습니까?\nDo you really want to leave the editor?", YesKorean, NoKorean);

    public static Alert Delete(int level) =>
        new(WarningKorean, $"Level을 Delete 하시겠습니까?\nDelete level {level}?", YesKorean, NoKorean);

    /// <summary>
    /// The level named by the second argument is the one to be overwritten, so the order of the
    /// arguments matters.
    /// </summary>
    public static Alert Copy(int from, int to) =>
        new("警告\nWarning", $"是否要复制Level？\nCopy level {from} over level {to}?", "好的\nYes", "没有\nNo");

    public static Alert Regenerate => new(
        WarningKorean, "패턴별 패키지를 다시 생성할까요?\nGenerate the package of each pattern anew?", "생성\nGenerate", CancelKorean);

    public static Alert RebuiltFirst => new(
        "확인\nCheck", "Build/UpdateBinary후 사용이 맞습니까?\nHas the level data been built first?", OkKorean, CancelKorean);

    public static Alert NoGeneratorLevels => new(
        "Generator 레벨이 없습니다.\nThere are no generator levels",
        "Generator 버튼부터 누르세요.\nPress the Generator button first.",
        OkKorean);

    public static Alert NoBubbles => new("滑板\nBoard", "电路板上不存在泡沫。\nThere are no bubbles on the board.", OkChinese);

    public static Alert RepeatedColor => new("颜色重复\nRepeated colour", "设置中重复颜色值\nA colour is in the rules twice.", OkChinese);

    /// <summary>
    /// The count stands in both lines, since the first may be missing on this machine.
    /// </summary>
    public static Alert Babies(int count) => new(
        "确定触发所有气泡\nBe sure to trigger all bubbles", $"{count}个婴儿存在\nBaby bubbles on the board: {count}", OkChinese);

    public static Alert Grells(int count) =>
        new(TriggerTitle, $"{count}存在狗的狼.\nGrell bubbles on the board: {count}", OkChinese);

    public static Alert Carrots(int count) =>
        new(TriggerTitle, $"存在{count}个胡萝卜\nCarrot bubbles on the board: {count}", OkChinese);

    /// <summary>
    /// The board's count comes first: 5 and 4 read as five colours on the board with four in play.
    /// </summary>
    public static Alert TooManyColors(int onBoard, int inPlay) => new(
        "配色错误\nWrong colours",
        $"板上存在{onBoard}个颜色类型，设置为{inPlay}个。\nColours on the board: {onBoard}. Colours in play: {inPlay}.",
        OkChinese);

    public static Alert ColorNotInPlay(BubbleColor color) =>
        new("不存在\nNot in play", $"板上存在{color}颜色\n{color} is on the board, but not among the colours in play.", OkChinese);

    public static Alert CountMismatch(string folder) => new(
        ErrorTitle, $"路径（{folder}）中的文件数量与最后一级不匹配\nThe number of files is not that of the last level in {folder}", OkChinese);

    /// <summary>
    /// Folder and number are joined as they are, so the folder must end in a separator: "Levels/"
    /// and 12 give "Levels/12.txt".
    /// </summary>
    public static Alert NothingToSwap(string folder, int level) =>
        new(ErrorTitle, $"{folder}{level}.txt 文件不存在\n{folder}{level}.txt does not exist.", OkChinese);

    public static Alert NothingToCopy(string folder, int level) =>
        new(ErrorTitle, $"{folder}{level}.txt 文件不存在。\n{folder}{level}.txt does not exist.", OkKorean);

    /// <summary>
    /// The first line is English, so the folder below it is not taken for a translation and both
    /// lines keep the full size.
    /// </summary>
    public static Alert EpisodeFull(string folder) => new(
        ErrorTitle, $"This episode is full: it holds {EpisodeLayout.LevelsPerEpisode} levels, as many as an episode can.\n{folder}", Ok);

    /// <summary>
    /// The message is split by the same rule: if it has several lines and the first holds a letter
    /// that neither font has, that line is not shown.
    /// </summary>
    public static Alert Error(string message) => new(ErrorTitle, message, Ok);

    public static Alert Unplayable(List<string> faults) => new("The game cannot build this level", Listed(faults), Ok);

    public static Alert SkippedBubbles(List<string> faults) => new("Some bubbles were left out", Listed(faults), Ok);

    /// <summary>
    /// An empty array gets a sentence of its own instead of a heading with nothing below it; levels
    /// 3 and 7 are listed as "3, 7".
    /// </summary>
    public static Alert StarCheck(int episode, int[] levels) => new(
        $"Star check of episode {episode}",
        levels is [] ? "No star score is missing." : $"Star scores are missing in these levels:\n{string.Join(", ", levels)}",
        Ok);

    /// <summary>
    /// Eight faults give the first six and "… and 2 more."; six or fewer are all shown. The
    /// shortened list is a new one, so the caller's stays whole.
    /// </summary>
    private static string Listed(List<string> lines) =>
        string.Join('\n', lines.Count > MostListed ? [.. lines[..MostListed], $"… and {lines.Count - MostListed} more."] : lines);
}
