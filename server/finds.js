// The finds that the game makes, and no other: the rows of one player, or of the players whose social ids it names, with at
// most one column of numbers equal to a whole number, ordered by a column of numbers, with each row's user brought along.
// Anything else is refused before the database sees it, since a pattern, an `$or` or a list of everyone costs the database
// what no player's game needs. On others' rows a find tests and orders only what the game's finds of friends do.

import { badCharacters } from './rules.js';
import { numbers, socialIds } from './schema.js';

// The game's largest find asks for every score row of one player, of a map of 600 levels. A leaderboard names the player and
// at most 50 friends, as many as the social network gives it.
const mostRows = 1000;
const mostNamed = 51;
// The social network's ids are numbers of up to twenty digits.
const longestSocialId = 64;
const parameters = ['where', 'limit', 'order', 'include'];
const owner = 'userid';

export const isObject = (value) => value !== null && typeof value === 'object' && !Array.isArray(value);
const hasOnly = (object, keys) => Object.keys(object).every((key) => keys.includes(key));

export const isOwner = (value) =>
  isObject(value) && hasOnly(value, ['__type', 'className', 'objectId']) && value.__type === 'Pointer' &&
  value.className === '_User' && typeof value.objectId === 'string' && /^[A-Za-z0-9]{10}$/.test(value.objectId);

const isSocialId = (id) => typeof id === 'string' && id.length <= longestSocialId && !badCharacters.test(id);
const isListOfIds = (value) =>
  isObject(value) && hasOnly(value, ['$in']) && Array.isArray(value.$in) && value.$in.length >= 1 &&
  value.$in.length <= mostNamed && value.$in.every(isSocialId);

const isCondition = (className, where) => {
  if (!isObject(where)) return false;
  const { [owner]: player, [socialIds[className]]: named, ...equal } = where;
  const equalColumns = Object.entries(equal);
  return (player !== undefined || named !== undefined) && (player === undefined || isOwner(player)) &&
    (named === undefined || isListOfIds(named)) && equalColumns.length <= 1 &&
    equalColumns.every(([column, value]) => numbers[className].includes(column) && Number.isSafeInteger(value));
};

const parsed = (text) => {
  try {
    return JSON.parse(text);
  } catch {
    return undefined;
  }
};

/** Whether a find of the class asks only what the game asks. The server reads its parameters from the query and the body. */
export function isGameFind(className, query, body) {
  if (body !== undefined && !(isObject(body) && Object.keys(body).length === 0)) return false;
  // A name given twice, or with brackets, arrives as a list or an object.
  if (!hasOnly(query, parameters) || Object.values(query).some((value) => typeof value !== 'string')) return false;
  const { where, limit, order, include } = query;
  return isCondition(className, parsed(where)) &&
    (limit === undefined || (/^[0-9]{1,4}$/.test(limit) && Number(limit) <= mostRows)) &&
    (order === undefined || numbers[className].includes(order.replace(/^-/, ''))) &&
    (include === undefined || include === owner);
}

// Of others' rows the game finds a friend's progress by the social id alone, and a level's scores by the level, ordered by
// the score. Any other condition or order would tell, find by find, what the answer leaves out of another's row: the coins
// that make a row come back or not, or the place that the coins give it.
const ofOthers = { playerdata: { equal: [], order: [] }, FBUserScore: { equal: ['level'], order: ['-score'] } };

const isFindOfOwnOrShown = (className, { where, order }, asker) => {
  if (asker !== undefined && isObject(where) && isOwner(where[owner]) && where[owner].objectId === asker) return true;
  const { [owner]: player, [socialIds[className]]: named, ...equal } = isObject(where) ? where : {};
  const shown = ofOthers[className];
  return Object.keys(equal).every((column) => shown.equal.includes(column)) &&
    (order === undefined || shown.order.includes(order));
};

/**
 * Refuses a find of others' rows that tests or orders by more than the game's finds of them do, before the database sees
 * it. Only here, after the server has found the session, is it known who asks, and whose rows are the asker's own.
 */
export function findsOfOthers() {
  for (const className of Object.keys(ofOthers)) {
    Parse.Cloud.beforeFind(className, ({ query, user, master }) => {
      if (!master && !isFindOfOwnOrShown(className, query.toJSON(), user?.id)) {
        throw new Parse.Error(Parse.Error.INVALID_QUERY, 'The game makes no such find.');
      }
    });
  }
}

// The user that a leaderboard brings along is a friend's: the game shows the name and the picture, and nobody else's birthday,
// gender or place.
const shownProfile = ['name', 'pictureURL'];
const shownOfFriend = (user) => {
  if (!isObject(user) || user.__type !== 'Object') return user;
  const { __type, className, objectId, displayname, profile } = user;
  const shown = isObject(profile) ? shownProfile.filter((key) => key in profile).map((key) => [key, profile[key]]) : undefined;
  return { __type, className, objectId, displayname, profile: shown && Object.fromEntries(shown) };
};

// Of another player's progress the game shows the level reached, beside the friend's marker on the map; the coins, lives,
// boosters and purchases are the owner's alone.
const shownOfAnothersProgress = ['objectId', 'fbid', 'opened_level', owner];

const ownerOf = (row) => (isObject(row[owner]) ? row[owner].objectId : undefined);

const shownRow = (className, asker) => (row) => {
  if (!isObject(row)) return row;
  const shown = owner in row ? { ...row, [owner]: shownOfFriend(row[owner]) } : row;
  if (className !== 'playerdata' || (asker !== undefined && ownerOf(row) === asker)) return shown;
  return Object.fromEntries(shownOfAnothersProgress.filter((column) => column in shown).map((column) => [column, shown[column]]));
};

/** The answer to a find, with others' rows and users cut to what the game shows of a friend. */
export const shownOfFriends = (answer, className, asker) =>
  isObject(answer) && Array.isArray(answer.results)
    ? { ...answer, results: answer.results.map(shownRow(className, asker)) }
    : answer;
