namespace Pelko.Services;

/// <summary>Remembers whether the terms of use have been accepted.</summary>
public sealed class YbTermService : Singleton<YbTermService>
{
    const string AcceptedKey = "isTermAccept";

    /// <summary>Empty for the page that ships with the game.</summary>
    public required string termUrl { get; init; }
    public required GameObjectVisibility m_ownPage { get; init; }

    /// <summary>Whether the terms are accepted, now and when that changes.</summary>
    public Observable<bool> termAcceptObservable => _termSubject;

    ReactiveProperty<bool> _termSubject => field ??= new(UserService.db.GetBoolean(AcceptedKey, false));

    public void Accept()
    {
        _termSubject.Value = true;
        UserService.db.Set(AcceptedKey, true);
    }

    public void OpenTerm()
    {
        if (termUrl == "")
            m_ownPage.SetVisible(true);
        else
            Links.Open(termUrl);
    }
}
