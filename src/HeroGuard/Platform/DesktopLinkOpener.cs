using System.Diagnostics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Platform;

/// <summary>
/// Opens an address of the game's settings in the browser. Only absolute http and https addresses listed in
/// <see cref="ServiceSettings"/> are opened; the browser is started directly with the address as its one
/// argument, never through a shell.
/// </summary>
public sealed class DesktopLinkOpener : ILinkOpener
{
    /// <summary>Starts the process; replaceable in tests.</summary>
    public Func<ProcessStartInfo, bool> Starter { get; set; } = StartProcess;

    public bool Open(string url)
    {
        if (!IsAllowed(url, ServiceSettings.Current))
        {
            Log.Warn("Link refused: not a web address of the game's settings.");
            return false;
        }
        return Starter(StartInfoFor(url));
    }

    /// <summary>An absolute http or https address that the settings list.</summary>
    public static bool IsAllowed(string url, ServiceSettings settings)
    {
        if (!IsWebAddress(url)) return false;
        foreach (var listed in settings.Addresses())
            if (string.Equals(listed, url, StringComparison.Ordinal)) return true;
        return false;
    }

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host);

    public static ProcessStartInfo StartInfoFor(string url)
    {
        ProcessStartInfo info;
        if (OperatingSystem.IsWindows())
        {
            info = new ProcessStartInfo("rundll32");
            info.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open");
        info.ArgumentList.Add(url);
        info.UseShellExecute = false;
        info.CreateNoWindow = true;
        return info;
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        try
        {
            using var process = Process.Start(info);
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warn("Could not open the browser: " + e.Message);
            return false;
        }
    }
}
