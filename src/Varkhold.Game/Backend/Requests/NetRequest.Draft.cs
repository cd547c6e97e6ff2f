/*
 * Gives the other request methods their common way to build and send a request. Ask or AskAsPlayer
 * opens a Draft, the With methods add fields in the order of the calls and return the same Draft,
 * and Post hands everything to PostRequest. The short names for the timeout modes are shared by
 * all these methods.
 */
using System.Globalization;

namespace Varkhold.Game.Backend;

public sealed partial class NetRequest
{
    const TimeoutMode Default = TimeoutMode.Timeout_DEFAULT_REPEATING;
    const TimeoutMode IgnoreErrors = TimeoutMode.Timeout_DEFAULT_REPEATING_IGNOREERRORS;
    const TimeoutMode HandleErrors = TimeoutMode.Timeout_DEFAULT_REPEATING_HANDLEERRORS;
    const TimeoutMode HandleErrorsOnce = TimeoutMode.Timeout_DEFAULT_NOREPEAT_HANDLEERRORS;
    const TimeoutMode IgnoreErrorsOnce = TimeoutMode.Timeout_DEFAULT_NOREPEAT_IGNOREERRORS_SILENTTIMEOUTS;

    static Draft Ask(string action) => new(action);

    static Draft AskAsPlayer(string action) => Ask(action).With(FieldNames.IdPlayer, PlayerInfo.id);

    /// <summary>A request that an action is putting together.</summary>
    sealed class Draft(string action)
    {
        readonly FormFields fields = [];

        public Draft With(string name, string value)
        {
            // Add throws on a name that is already there, so a field can be set just once per
            // request.
            fields.Add(name, value);
            return this;
        }

        public Draft With(string name, long value) => With(name, Decimal(value));

        public Draft With(string name, bool value) => With(name, value ? "1" : "0");

        /// <summary>
        /// An empty sequence still adds the field, with an empty value.
        /// </summary>
        public Draft With(string name, IEnumerable<long> values) => With(name, string.Join(',', values.Select(Decimal)));

        /// <summary>For the fields that the back-end decodes twice.</summary>
        public Draft WithPreEncoded(string name, string value) => With(name, Uri.EscapeDataString(value));

        public Draft WithDungeon(long id) => With(FieldNames.IdDungeon, id);

        public Draft WithDungeon(long ownerId, long id) => With(FieldNames.IdDungeonOwner, ownerId).WithDungeon(id);

        public Draft WithChain(long id) => With(FieldNames.IdDungeonChain, id);

        public Draft WithChain(long ownerId, long id) => With(FieldNames.IdDungeonChainOwner, ownerId).WithChain(id);

        /// <summary>
        /// The run is turned into JSON here, so whatever it counts after this call is not sent.
        /// </summary>
        public Draft WithRun(NetDungeonPlaythroughDetails run) => With(FieldNames.PlaythroughDetails, JsonHelper.ToJson(run));

        /// <param name="survives">The answer is wanted even after the scene has changed.</param>
        public void Post(NetCallback? callback, TimeoutMode mode = Default, bool survives = false, int attempts = -1,
            object? misc = null)
        {
            // The mode travels in a field and not as an argument, so it must be set before
            // PostRequest. Default leaves the field as it stands.
            if (mode != Default) nextRequestTimeoutMode = mode;
            PostRequest(action, fields, callback, misc, retryRequestCount: attempts, surviveSceneChange: survives);
        }

        /// <summary>
        /// The invariant culture keeps a device's own minus sign out of the fields.
        /// </summary>
        static string Decimal(long value) => value.ToString(CultureInfo.InvariantCulture);
    }
}
