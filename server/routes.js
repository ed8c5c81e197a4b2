// The requests that the game makes, and nothing else. Every other route of the server, its other classes included, is
// refused before the server sees it.

export const mount = '/parse';
const id = '[A-Za-z0-9]{10}';
const gameClass = '(playerdata|FBUserScore)';

// A POST that names another method is still a POST here, so it can reach only what a POST to that path may.
const routes = [
  ['GET', 'health'],
  ['POST', 'users'], // the social login, which also makes the account
  ['PUT', `users/${id}`], // the player's name and profile
  ['POST', 'logout'],
  ['GET', `classes/${gameClass}`],
  ['POST', `classes/${gameClass}`],
  ['PUT', `classes/${gameClass}/${id}`],
].map(([method, path]) => ({ method, path: new RegExp(`^${mount}/${path}/?$`) }));

const isGameRoute = ({ method, path }) => routes.some((route) => route.method === method && route.path.test(path));

export function onlyGameRoutes(request, response, next) {
  if (isGameRoute(request)) return next();
  response.status(403).json({ code: Parse.Error.OPERATION_FORBIDDEN, error: 'The game does not use this route.' });
}
