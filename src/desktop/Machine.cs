using Microsoft.Win32;

namespace Farwild.Desktop;

/// <summary>What the operating system knows of the machine that the game runs on.</summary>
static class Machine
{
    const string WindowsFirmware = @"HKEY_LOCAL_MACHINE\HARDWARE\DESCRIPTION\System\BIOS";
    const string LinuxFirmware = "/sys/class/dmi/id";

    /// <summary>The maker and the model, as the firmware names them; empty where it does not.</summary>
    public static string Model =>
        $"{Firmware("SystemManufacturer", "sys_vendor")} {Firmware("SystemProductName", "product_name")}".Trim();

    static string? Firmware(string windowsValue, string linuxFile)
    {
        try
        {
            return OperatingSystem.IsWindows()
                ? Registry.GetValue(WindowsFirmware, windowsValue, null) as string
                : File.ReadAllText(Path.Join(LinuxFirmware, linuxFile)).Trim();
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
