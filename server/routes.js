// The requests that the game makes, and nothing else. Every other route of the server, its other classes included, is
// refused before the server sees it.

import express from 'express';
import { isGameFind, isObject, isOwner, shownOfFriends } from './finds.js';
import { countRefusal, countRows, isSessionToken, mayLogIn, workOn } from './limits.js';
import { incrementable } from './rules.js';

export const mount = '/parse';
// The largest request of the game, a new progress row, is about 1 kB.
export const largestBody = '16kb';
const id = '[A-Za-z0-9]{10}';
const gameClass = '(playerdata|FBUserScore)';

const find = new RegExp(`^${mount}/classes/${gameClass}/?$`);
const progressRow = new RegExp(`^${mount}/classes/playerdata/${id}/?$`);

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

// The server reads its body the same way, and leaves one that is read already as it is.
const readBody = express.json({ type: (request) => !request.is('multipart/form-data'), limit: largestBody });

// The server takes the keys of a request from the body's own keys, whose names begin with `_`, as no column's does: a POST
// whose body names another method (`_method`) as a request of that method, after the check of its route, and a session, an
// application, a master key or an installation (`_SessionToken`, `_ApplicationId`, ...) in place of the headers, which the
// budgets of a session count by. The game sends them as headers only.
const namesKeysOfTheRequest = ({ body }) => isObject(body) && Object.keys(body).some((key) => key.startsWith('_'));

// The game writes plain values: numbers, texts, a profile of texts, a new row's access list and the pointer to its owner, and
// its login. The server would decode a value spelt as one of its types or operations, and an invalid date among them brings
// the whole server down.
const isPlain = (value) =>
  value === null || typeof value !== 'object' ||
  (!('__type' in value) && !('__op' in value) && Object.values(value).every(isPlain));
// A count of a progress row that exists may also go as an increment, which the server adds at once to what the row holds.
export const isIncrement = (value) =>
  isObject(value) && Object.keys(value).sort().join() === '__op,amount' && value.__op === 'Increment' &&
  typeof value.amount === 'number';
const isPlainChange = (method, path, columns) => {
  const counts = method === 'PUT' && progressRow.test(path) ? incrementable : [];
  return isPlain(Object.fromEntries(
    Object.entries(columns).filter(([column, value]) => !(counts.includes(column) && isIncrement(value)))));
};
const isLogin = (authData) =>
  isObject(authData) && Object.keys(authData).join() === 'facebook' && isObject(authData.facebook) &&
  Object.values(authData.facebook).every((value) => typeof value === 'string');
const isAccessList = (access) =>
  isObject(access) && Object.entries(access).every(([who, may]) =>
    (who === '*' || /^[A-Za-z0-9]{10}$/.test(who)) && isObject(may) &&
    Object.entries(may).every(([what, allowed]) => ['read', 'write'].includes(what) && typeof allowed === 'boolean'));
// The game's deepest write is a new row's access list: the row, the list, and one entry of it. Checked before anything
// walks the body, since a walk of thousands of levels runs out of stack.
const deepest = 3;
const isShallow = (body) => {
  const levels = [[body, 0]];
  while (levels.length > 0) {
    const [value, depth] = levels.pop();
    if (value === null || typeof value !== 'object') continue;
    if (depth === deepest) return false;
    for (const inner of Object.values(value)) levels.push([inner, depth + 1]);
  }
  return true;
};

const isGameWrite = ({ method, path, body }) => {
  if (method === 'GET' || body === undefined) return true;
  if (!isObject(body) || !isShallow(body)) return false;
  const { userid, authData, ACL, ...columns } = body;
  return (userid === undefined || isOwner(userid)) && (ACL === undefined || isAccessList(ACL)) &&
    isPlainChange(method, path, columns) &&
    (authData === undefined || (path.replace(/\/$/, '') === `${mount}/users` && isLogin(authData)));
};

// Each refusal counts against its address's budget of them.
const refuse = (request, response) => {
  countRefusal(request);
  response.status(403).json({ code: Parse.Error.OPERATION_FORBIDDEN, error: 'The game does not use this route.' });
};

const refuseValue = (request, response) => {
  countRefusal(request);
  response.status(400).json({ code: Parse.Error.INVALID_JSON, error: 'The game sends no such value.' });
};

const refuseFind = (request, response) => {
  countRefusal(request);
  response.status(400).json({ code: Parse.Error.INVALID_QUERY, error: 'The game makes no such find.' });
};

// A session token of another form than the server's own is answered as a session that the server does not know, without
// looking for it, whatever its size.
const refuseSession = (request, response) => {
  countRefusal(request);
  response.status(400).json({ code: Parse.Error.INVALID_SESSION_TOKEN, error: 'Invalid session token' });
};

const queryText = ({ url }) => (url.includes('?') ? url.slice(url.indexOf('?') + 1) : '');

// A find of the game's, with the rows and users of others cut to what the game shows of a friend. The query is read with
// the server's own parser, so that the find checked is the find that the database runs.
const gameFind = (parseQuery) => (request, response, next) => {
  const className = request.method === 'GET' && find.exec(request.path)?.[1];
  if (!className) return next();
  if (!isGameFind(className, parseQuery(queryText(request)), request.body)) return refuseFind(request, response);
  const answer = response.json.bind(response);
  // The server has found who asks by the time it answers.
  response.json = (body) => {
    if (Array.isArray(body?.results)) countRows(request, body.results.length);
    return answer(shownOfFriends(body, className, request.auth?.user?.id));
  };
  next();
};

/** Lets through the requests that the game makes; `parseQuery` is the server's own parser of query strings. */
export function onlyGameRoutes(parseQuery) {
  const findOfTheGame = gameFind(parseQuery);
  return (request, response, next) => {
    if (!isGameRoute(request)) return refuse(request, response);
    if (!isSessionToken(request.get('X-Parse-Session-Token'))) return refuseSession(request, response);
    readBody(request, response, (error) => {
      // As the server answers a body that is too large or not JSON.
      if (error) {
        countRefusal(request);
        response.status(error.status ?? 400).json({ error: error.message });
      } else if (namesKeysOfTheRequest(request)) refuse(request, response);
      else if (!isGameWrite(request)) refuseValue(request, response);
      else if (mayLogIn(request, response)) findOfTheGame(request, response, () => workOn(request, response, next));
    });
  };
}
