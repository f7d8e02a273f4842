/*
 * Holds a base URL that tests can change between calls.
 */
using Script.Source.Setting;

namespace Script.Tests.Backend;

public sealed class FixedDomain(string domain) : IDomainWrapper
{
    public string Domain { get; set; } = domain;
}
