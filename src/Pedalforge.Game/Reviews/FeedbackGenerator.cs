/*
 * Turns a review score into a translated phrase. Start translates the keys in Lists into one array
 * per score, and GetFeedbacks then steps through the array that ListOf picks, so it needs Start to
 * have run. Scores 2 and 3 share one array.
 */
namespace Pedalforge.Game.Reviews;

/// <summary>The words of the press, by score. One running index serves every score, so the same words seldom come twice.</summary>
public sealed class FeedbackGenerator : Component
{
    private static readonly (int Score, string[] Keys)[] Lists =
    [
        (10, Keys("Review_10_", 5)),
        (9, Keys("Review_9_", 9)),
        (8, Keys("Review_8_", 5)),
        (7, Keys("Review_7_", 9)),
        (6, ["StillFrame_Review_3", .. Keys("Review_6_", 10)]),
        (5, Keys("Review_5_", 5)),
        (4, Keys("Review_4_", 5)),
        (3, Keys("Review_3_", 5)),
    ];

    /// <summary>
    /// The arrays must be as long as their key lists above: a longer key list makes Start throw, a
    /// shorter one leaves null phrases at the end. Score 6 has 11 because one extra key precedes
    /// its ten numbered ones.
    /// </summary>
    public string[] feedbacksScore10 { get; } = new string[5];
    public string[] feedbacksScore9 { get; } = new string[9];
    public string[] feedbacksScore8 { get; } = new string[5];
    public string[] feedbacksScore7 { get; } = new string[9];
    public string[] feedbacksScore6 { get; } = new string[11];
    public string[] feedbacksScore5 { get; } = new string[5];
    public string[] feedbacksScore4 { get; } = new string[5];
    public string[] feedbacksScore3 { get; } = new string[5];

    public int feedbackIndex { get; private set; }

    /// <summary>Every phrase key of the reviews, in list order.</summary>
    public static IEnumerable<string> AllKeys => Lists.SelectMany(list => list.Keys);

    public string GetFeedbacks(int score)
    {
        if (ListOf(score) is not { } list)
        {
            Log.Error("Invalid feedback score!");
            return "";
        }

        // The remainder fits the shared index to the current list: after index 7 in a list of
        // nine, a list of five gives 8 % 5 = 3. An invalid score returns earlier and leaves the
        // index alone.
        feedbackIndex = (feedbackIndex + 1) % list.Length;
        return list[feedbackIndex];
    }

    protected override void Start()
    {
        foreach (var (score, keys) in Lists)
        {
            var list = ListOf(score)!;
            for (int i = 0; i < keys.Length; i++)
                list[i] = Translate(keys[i]);
        }
    }

    private string[]? ListOf(int score) => score switch
    {
        10 => feedbacksScore10,
        9 => feedbacksScore9,
        8 => feedbacksScore8,
        7 => feedbacksScore7,
        6 => feedbacksScore6,
        5 => feedbacksScore5,
        4 => feedbacksScore4,
        2 or 3 => feedbacksScore3,
        _ => null,
    };

    private static string[] Keys(string prefix, int count) => [.. Enumerable.Range(1, count).Select(i => $"{prefix}{i}")];
}
