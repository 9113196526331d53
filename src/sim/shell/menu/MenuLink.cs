using System.Net;

namespace Skavel.Sim;

/// <summary>A link of the About page. Its address is a text setting, empty unless the maker has set it.</summary>
public sealed record MenuLink(string Command)
{
    private const string Subject = "Message about AQS-Skavel Flight Simulator";

    private static readonly OrderedDictionary<string, MenuLink> ByCommand = new(
        ((string[])["website", "mail", "facebook", "youtube", "instagram"]).Select(name => KeyValuePair.Create(name, new MenuLink(name))));

    public static IEnumerable<MenuLink> All => ByCommand.Values;

    public static MenuLink? Named(string command) => ByCommand.GetValueOrDefault(command);

    /// <summary>Percent-encodes a text as UTF-8, blanks included.</summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    /// <summary>The text setting that holds the address.</summary>
    public string AddressKey => $"{Command}_address";

    public string Address(SettingsStore settings) => settings.GetText(AddressKey);

    public void Open(SettingsStore settings, Device device)
    {
        if (Address(settings) is not "" and string address)
            device.OpenLink(Command == "mail" ? SupportMail(address, device) : address);
    }

    private static string SupportMail(string address, Device device)
    {
        string body = $"\n\n\n\n________\nModel: {device.Model}\nOS: {device.SystemName}\nVers: {device.ApplicationVersion}\n________";
        return $"mailto:{address}?subject={MyEscapeURL(Subject)}&body={MyEscapeURL(body)}";
    }
}
