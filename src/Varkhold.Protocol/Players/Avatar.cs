/*
 * Numbers the heroes from 1, so NetAvatarsProgress indexes its arrays with the value minus 1.
 */
namespace Varkhold.Protocol;

/// <summary>The five heroes.</summary>
public enum Avatar
{
    UNSPECIFIED = 0,
    AV1 = 1,
    AV2 = 2,
    AV3 = 3,
    AV4 = 4,
    AV5 = 5,
}
