namespace Varkhold.Game.Backend;

/// <summary>Is told how a request ended, as far as the request's mode passes that on.</summary>
public delegate void NetCallback(NetRequestResponse response);
