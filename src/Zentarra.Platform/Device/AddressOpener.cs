using Zentarra.Platform.Diagnostics;

namespace Zentarra.Platform.Device;

/// <summary>The checks and log lines every opener shares; a subclass only says how an address is launched.</summary>
public abstract class AddressOpener : IAddressOpener
{
    public bool Open(string? address)
    {
        var refusal = OpenableAddress.Refusal(address);
        if (refusal != null)
        {
            Log.Warn($"Refused to open {OpenableAddress.ForLog(address)}: {refusal}");
            return false;
        }
        try
        {
            Launch(address!);
        }
        catch (Exception e)
        {
            Log.Warn($"Could not open {address}: {e.Message}");
            return false;
        }
        Log.Write($"Opened {address}");
        return true;
    }

    /// <summary>Hands an address that passed the checks to the system; throws when that fails.</summary>
    protected abstract void Launch(string address);
}
