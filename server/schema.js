// The classes that the game keeps. Clients may add neither classes nor columns.

const number = { type: 'Number' };
const text = { type: 'String' };
const user = { type: 'Pointer', targetClass: '_User' };
const players = { requiresAuthentication: true };
const anyone = { '*': true };
const nobody = {};

const permissions = (changes) => ({
  get: players, find: players, create: players, update: players, count: nobody, delete: nobody, addField: nobody, ...changes,
});

const progress = [
  'player_coin', 'string_life', 'opened_level',
  'single_breaker', 'row_breaker', 'column_breaker', 'rainbow_breaker', 'oven_breaker',
  'begin_five_moves', 'begin_rainbow', 'begin_bomb_breaker', 'begin_add_Time',
  'star_chest_count', 'level_chest_milestone', 'level_chest_claimed', 'IAPPurchaseCount', 'IAPPurchaseValue',
];

/** The columns of numbers of each class, and the column of its player's social id. */
export const numbers = { playerdata: progress, FBUserScore: ['level', 'score', 'stars'] };
export const socialIds = { playerdata: 'fbid', FBUserScore: 'fbID' };
const numberFields = (className) => Object.fromEntries(numbers[className].map((column) => [column, number]));

export const definitions = [
  {
    className: '_User',
    fields: { profile: { type: 'Object' }, displayname: text },
    classLevelPermissions: permissions({ create: anyone, find: nobody }),
  },
  {
    className: 'playerdata',
    fields: { ...numberFields('playerdata'), fbid: text, Platform: text, userid: user },
    classLevelPermissions: permissions(),
  },
  {
    className: 'FBUserScore',
    fields: { userid: user, ...numberFields('FBUserScore'), fbID: text },
    classLevelPermissions: permissions(),
  },
];

// One progress row for each player, and one score row for each player and level: the database refuses a second, however
// close together two devices send them. Of twins that earlier versions let in, only the furthest or the best row stays, whole,
// and the others are deleted. A tie keeps the most stars, and then the oldest row.
const oneRowEach = [
  { className: 'playerdata', per: ['userid'], keep: '"opened_level" DESC NULLS LAST' },
  { className: 'FBUserScore', per: ['userid', 'level'], keep: '"score" DESC NULLS LAST, "stars" DESC NULLS LAST' },
];

export async function keepOneRowEach(database) {
  for (const { className, per, keep } of oneRowEach) {
    await database._client.none(`
      DELETE FROM $1:name WHERE "objectId" IN (SELECT "objectId" FROM (
        SELECT "objectId", row_number() OVER (PARTITION BY $2:name ORDER BY ${keep}, "createdAt") AS place FROM $1:name
        WHERE "userid" IS NOT NULL) AS ranked WHERE place > 1)`, [className, per]);
    await database.ensureUniqueness(className, undefined, [...per]);
  }
}

// The columns that rows are looked up by: a session by its token, at every request whose session the server has not seen
// lately and at every made-up one; a friend's progress by the social id; a level's leaderboard by the social ids and the
// level; a player's own scores by the player, in the order of the levels. Without an index each would scan the whole table.
const lookUps = [
  { className: '_Session', columns: ['sessionToken'] },
  { className: 'playerdata', columns: ['fbid'] },
  { className: 'FBUserScore', columns: ['fbID', 'level'] },
  { className: 'FBUserScore', columns: ['userid', 'level'] },
];

export async function indexLookUps(database) {
  for (const { className, columns } of lookUps) {
    await database._client.none('CREATE INDEX IF NOT EXISTS $1:name ON $2:name ($3:name)',
      [`${className}_by_${columns.join('_')}`, className, columns]);
  }
}
