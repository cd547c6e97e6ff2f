namespace Varkhold.Server;

/// <summary>How many accounts one address has created on a day, so that bulk creation stops. Earlier days are deleted.</summary>
[PrimaryKey(nameof(Address))]
sealed class AddressQuota
{
    /// <summary>An IPv4 address, or the /64 network of an IPv6 one (<see cref="Subscriber.Key"/>).</summary>
    public string Address { get; set; } = "";

    public DateOnly Day { get; set; }
    public int Accounts { get; set; }

    /// <summary>Counts an account made from the call's address, or refuses it past the setting.</summary>
    /// <remarks>A call without an address comes from the server's own process, as the benchmark's seeding does.</remarks>
    public static void Count(Call call)
    {
        if (call.Address is not { } address) return;

        call.Db.AddressQuotas.Where(quota => quota.Day < call.Today).ExecuteDelete();
        var key = Subscriber.Key(address);
        var quota = call.Db.AddressQuotas.Find(key) ?? call.Db.Insert(new AddressQuota { Address = key, Day = call.Today });
        Refusal.Unless(quota.Accounts < call.Backend.Settings.MaxAccountsPerAddressADay, TooManyAccountsFromAddressException,
            "Too many accounts were made from this address today.");
        quota.Accounts++;
    }
}
