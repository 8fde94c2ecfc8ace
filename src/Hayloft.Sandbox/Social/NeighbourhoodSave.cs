namespace Hayloft.Sandbox;

/// <summary>What the practice network's file holds: its own make-believe, which no player would miss.</summary>
public static class NeighbourhoodSave
{
    public static readonly SaveField<bool> LoggedIn = Saved.Flag("loggedIn", null);

    /// <summary>A null stands for a score that has been deleted.</summary>
    public static readonly SaveField<int> Score = Saved.Count("score", null).Nullable();

    public static readonly SaveField<int> Days = Saved.Count("days", null, most: short.MaxValue);
    public static readonly SaveField<int> LastVisitDay = Saved.Count("lastVisitDay", null);
    public static readonly SaveList<int> Friends = Saved.List("friends", null, SaveValue.Int32);

    public static readonly SaveField<string> Id = Saved.Words("id", null).Essential().Required();
    public static readonly SaveRecord From = Saved.Record("from", null, new(Id)).Essential().Required();

    /// <summary>Present for a gift.</summary>
    public static readonly SaveField<string> Data = Saved.Words("data", null);

    public static readonly SaveRecords Requests = Saved.Records("requests", null, new SaveShape(Id, From, Data));

    public static readonly SaveShape Shape = new(LoggedIn, Score, Days, LastVisitDay, Friends, Requests);
}
