namespace LumenCat.Game;

/// <summary>What a sign-in delivers. Not a record, whose text form would carry the user id into a log.</summary>
public class AppleCredential(string user)
{
    public string User => user;
}

/// <summary>A credential from the device's stored passwords.</summary>
public sealed class ApplePasswordCredential(string user, string password) : AppleCredential(user)
{
    public string Password => password;
}

/// <summary>An Apple account's credential. Name and e-mail come only with the account's first sign-up.</summary>
public sealed class AppleIdCredential(string user) : AppleCredential(user)
{
    public string? RealUserStatus { get; init; }

    public string? State { get; init; }

    public byte[]? IdentityToken { get; init; }

    public byte[]? AuthorizationCode { get; init; }

    public IReadOnlyList<string>? AuthorizedScopes { get; init; }

    public string? Email { get; init; }

    public AppleName? FullName { get; init; }

    /// <summary>One line for each thing present, without the user id, the token or the code.</summary>
    public string Describe()
    {
        (string Label, object? Value)[] lines =
        [
            ("Real user status", RealUserStatus),
            ("State", State),
            ("Identity token bytes", IdentityToken?.Length),
            ("Authorization code bytes", AuthorizationCode?.Length),
            ("Authorized scopes", AuthorizedScopes is null ? null : string.Join(", ", AuthorizedScopes)),
            ("Email", Email),
            .. Enum.GetValues<AppleNameStyle>().SelectMany(style => new (string, object?)[]
            {
                ($"Name ({style})", FullName?.Format(style)),
                ($"Phonetic name ({style})", FullName?.Phonetic?.Format(style)),
            }),
        ];
        return string.Join('\n', lines.Where(line => line.Value is not null).Select(line => $"{line.Label}: {line.Value}"));
    }
}

/// <summary>How much of a name is written out.</summary>
public enum AppleNameStyle
{
    Default,
    Short,
    Medium,
    Long,
    Abbreviated,
}

/// <summary>A person's name, in its components.</summary>
public sealed record AppleName(string Given, string Family, AppleName? Phonetic = null)
{
    public string Format(AppleNameStyle style) => style switch
    {
        AppleNameStyle.Short => Given,
        AppleNameStyle.Abbreviated => string.Concat(Given.Take(1).Concat(Family.Take(1))),
        _ => $"{Given} {Family}".Trim(),
    };
}
