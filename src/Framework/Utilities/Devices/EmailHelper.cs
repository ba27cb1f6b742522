using System.Diagnostics.CodeAnalysis;

namespace Tessark.Helper;

/// <summary>Starts a message in the user's mail client.</summary>
public static class EmailHelper
{
    /// <summary>Percent-encodes a text for a URL; a space becomes %20, never a plus.</summary>
    public static string EscapeText(string text) => Uri.EscapeDataString(text);

    /// <summary>A lax check, which also trims the spaces round the caller's address.</summary>
    public static bool ValidateAddress([NotNullIfNotNull(nameof(address)), NotNullWhen(true)] ref string? address)
    {
        address = address?.Trim(' ');
        return address is [not '@', .., not ('@' or '.')] && address.Contains('@');
    }

    /// <summary>
    /// Answers whether the address was valid. Only then is <paramref name="opened"/> told, in a later frame, whether a
    /// mail client took the message.
    /// </summary>
    public static bool SendEmail(string? address, string subject, string body, Action<bool>? opened = null)
    {
        if (!ValidateAddress(ref address))
            return false;

        Device.OpenUrl($"mailto:{address}?subject={EscapeText(subject)}&body={EscapeText(body)}", opened);
        return true;
    }
}
