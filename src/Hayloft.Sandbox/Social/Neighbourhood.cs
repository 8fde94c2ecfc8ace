namespace Hayloft.Sandbox;

/// <summary>All that the practice network remembers: the log-in, the friends, the player's score and the requests that wait.</summary>
public sealed class Neighbourhood
{
    public const string FileName = "sandbox_social";

    private const int FriendsAtFirst = 4;
    private const int GiftsADay = 3;
    private const int MostRequests = 30;

    private readonly SaveFile _file = new(FileName, NeighbourhoodSave.Shape);
    private int _lastVisitDay;

    public Neighbourhood() => _file.Read(Read);

    public bool IsLoggedIn { get; set; }

    /// <summary>Null once it has been deleted.</summary>
    public int? Score { get; set; } = 0;

    /// <summary>On how many days after the first the player has come by.</summary>
    public int Days { get; private set; }

    public List<Neighbour> Friends { get; private set; } = [.. Neighbour.All.Take(FriendsAtFirst)];

    public List<Request> Requests { get; private set; } = [];

    /// <summary>Who can be invited now: the rest of the first dozen that has anyone left.</summary>
    public IEnumerable<Neighbour> Strangers =>
        Neighbour.All.Except(Friends).GroupBy(stranger => stranger.Number / Neighbour.Dozen).Take(1).SelectMany(dozen => dozen);

    /// <summary>On the first visit of a day, a few friends in turn send a gift and one more asks for a like.</summary>
    public void Visit()
    {
        var today = DateOnly.FromDateTime(Device.ToLocal(ServerTime.Instance.Now())).DayNumber;
        if (today == _lastVisitDay)
        {
            return;
        }

        Days += _lastVisitDay == 0 ? 0 : 1;
        _lastVisitDay = today;
        for (var turn = 0; turn <= GiftsADay && turn < Friends.Count && Requests.Count < MostRequests; turn++)
        {
            var sender = Friends[((Days * GiftsADay) + turn) % Friends.Count];
            Requests.Add(new($"{today}_{sender.Id}", sender, IsGift: turn < GiftsADay));
        }

        Save();
    }

    public void Save()
    {
        var json = NeighbourhoodSave.Shape.Start();
        NeighbourhoodSave.LoggedIn.Write(json, IsLoggedIn);
        json[NeighbourhoodSave.Score.Key] = Score;
        NeighbourhoodSave.Days.Write(json, Days);
        NeighbourhoodSave.LastVisitDay.Write(json, _lastVisitDay);
        NeighbourhoodSave.Friends.Write(json, Friends.Select(friend => friend.Number));
        NeighbourhoodSave.Requests.Write(json, Requests.Select(request => request.ToJson()));
        _file.Write(json);
    }

    private void Read(JsonObject json)
    {
        IsLoggedIn = NeighbourhoodSave.LoggedIn.Read(json);
        Score = json.ContainsKey(NeighbourhoodSave.Score.Key) && json[NeighbourhoodSave.Score.Key] is null ? null : NeighbourhoodSave.Score.Read(json);
        Days = NeighbourhoodSave.Days.Read(json);
        _lastVisitDay = NeighbourhoodSave.LastVisitDay.Read(json);
        if (json.ContainsKey(NeighbourhoodSave.Friends.Key))
        {
            Friends = [.. NeighbourhoodSave.Friends.Read(json).Select(number => new Neighbour(number)).Intersect(Neighbour.All)];
        }

        Requests = [.. NeighbourhoodSave.Requests.Read(json).OfType<JsonObject>().Select(Request.FromJson).OfType<Request>()];
    }

    /// <summary>An app request to the player. It is stored in the shape in which it is served.</summary>
    public sealed record Request(string Id, Neighbour Sender, bool IsGift)
    {
        public static Request? FromJson(JsonObject json) =>
            Neighbour.WithId(NeighbourhoodSave.Id.Read(NeighbourhoodSave.From.Read(json) ?? [])) is { } sender
                ? new(NeighbourhoodSave.Id.Read(json), sender, json.ContainsKey(NeighbourhoodSave.Data.Key))
                : null;

        public JsonObject ToJson()
        {
            var json = new JsonObject { [NeighbourhoodSave.Id.Key] = Id, [NeighbourhoodSave.From.Key] = Sender.ToJson() };
            if (IsGift)
            {
                NeighbourhoodSave.Data.Write(json, nameof(RequestData.Gift));
            }

            return json;
        }
    }
}
