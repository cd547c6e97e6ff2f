namespace Varkhold.Server;

/// <summary>How far the pack that comes with a first follow has got.</summary>
enum GiftState
{
    Sent,
    Delivered,
    Viewed,
}
