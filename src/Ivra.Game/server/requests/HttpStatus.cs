namespace Quillan;

public enum HttpStatus
{
    Ok = 200, BadRequest = 400, Forbidden = 403, NotFound = 404, ServerException = 500, ServerMaintenance = 503,
    Unknown = 9999, Timeout = 10000,
}
