// Who may log in, what the server keeps of a login, and what a row may carry.

import { createHash } from 'node:crypto';
import { accountLoginWait } from './limits.js';
import { numbers } from './schema.js';

const sha256 = (text) => createHash('sha256').update(text).digest('hex');

// A profile's id is the first seven bytes of its token's SHA-256, as a decimal number.
const idOf = (token) => BigInt('0x' + sha256(token).slice(0, 14)).toString();

const refuse = (code, text) => {
  throw new Parse.Error(code, text);
};

// The token is a secret for good, so the server keeps only its hash, which also holds against a token that merely has the
// right id, and it shows nobody even that.
export const facebook = {
  validateAuthData({ id, access_token: token }, options, { original }) {
    const kept = original?.get('authData')?.facebook?.token_sha256;
    if (typeof token !== 'string' || idOf(token) !== id || (kept !== undefined && kept !== sha256(token))) {
      refuse(Parse.Error.OBJECT_NOT_FOUND, "The token is not this user's.");
    }
    // Only a login that proved to be the account's spends the account's budget, so nobody else can spend it.
    const wait = accountLoginWait(id);
    if (wait > 0) refuse(Parse.Error.REQUEST_LIMIT_EXCEEDED, `Too many logins; try again in ${wait} s.`);
    return { save: { id, token_sha256: sha256(token) } };
  },
  afterFind: ({ id }) => ({ id }),
};

/** Earlier versions of the server kept the tokens themselves. */
export const forgetTokens = (database) => database._client.none(`
  UPDATE "_User" SET "authData" = jsonb_set("authData", '{facebook}', jsonb_build_object(
    'id', "authData"->'facebook'->'id',
    'token_sha256', encode(sha256(convert_to("authData"->'facebook'->>'access_token', 'UTF8')), 'hex')))
  WHERE "authData"->'facebook' ? 'access_token'`);

// The longest text of a column or of a profile's entry, in characters. The game cuts what it sends to fit.
const longest = { displayname: 64, name: 64 };
const longestText = 256;
// What the game keeps of the social network's profile.
const profileKeys = ['facebookId', 'name', 'location', 'gender', 'birthday', 'pictureURL'];

// Characters that no name needs and that make a text show what it is not: controls, line breaks, escapes, invisible format
// characters such as direction overrides, halves of surrogate pairs, and piles of combining marks. The joiners stay, since
// names in several scripts and emoji are written with them.
// Code points that Unicode has not given a character, the non-characters among them, are no part of a name either.
export const badCharacters = /[\p{Cc}\p{Cs}\p{Cn}\p{Zl}\p{Zp}]|(?![\u200c\u200d])\p{Cf}|\p{M}{5}/u;

// A text of nothing but joiners, marks without a letter, blanks and fillers, such as the Hangul fillers or the braille
// blank, shows as nothing: a friend on the leaderboard without a name.
const showsNothing = /^[\s\p{M}\u200c\u200d\u115f\u1160\u3164\uffa0\u2800]+$/u;

const textsOf = (column, value) => {
  if (typeof value === 'string') return [[column, value]];
  if (column !== 'profile') return [];
  const entries = value && typeof value === 'object' && !Array.isArray(value) ? Object.entries(value) : [];
  if (entries.length === 0 || entries.some(([key, text]) => !profileKeys.includes(key) || typeof text !== 'string')) {
    refuse(Parse.Error.INVALID_VALUE, 'A profile is a few texts of the social network.');
  }
  return entries;
};

const refuseBadTexts = (object) => {
  for (const column of object.dirtyKeys()) {
    for (const [name, text] of textsOf(column, object.get(column))) {
      if ([...text].length > (longest[name] ?? longestText)) refuse(Parse.Error.INVALID_VALUE, `The ${name} is too long.`);
      if (badCharacters.test(name) || badCharacters.test(text) || showsNothing.test(text)) {
        refuse(Parse.Error.INVALID_VALUE, `The ${column} has characters that no name has.`);
      }
    }
  }
};

// The levels that the server serves, 0 up to the last of the map, and the highest score it takes, far above any real one: the
// best three-star score of the shipped levels is under 150,000.
const lastLevel = Number(process.env.GLINTA_LAST_LEVEL ?? 600);
if (!Number.isSafeInteger(lastLevel) || lastLevel < 0) throw new Error('GLINTA_LAST_LEVEL is the number of the last level.');
const highestScore = 100_000_000;
// Far more coins, lives, boosters or purchases than anybody gathers.
const mostOfACount = 1_000_000_000;

const upTo = (most, isNumber = Number.isSafeInteger) => (value) => isNumber(value) && value >= 0 && value <= most;
const counts = Object.fromEntries(numbers.playerdata.map((column) => [column, upTo(mostOfACount)]));
const ranges = {
  playerdata: { ...counts, opened_level: upTo(lastLevel + 1), IAPPurchaseValue: upTo(mostOfACount, Number.isFinite) },
  FBUserScore: { level: upTo(lastLevel), score: upTo(highestScore), stars: upTo(3) },
};

// What the game counts on a player's own progress row, which each device changes by what it won, bought or spent, so that two
// devices' changes add up. The lives, the opened level and the level chest's claim are set, never added.
export const incrementable = numbers.playerdata.filter(
  (column) => !['string_life', 'opened_level', 'level_chest_claimed'].includes(column));

const refuseBadNumbers = (object) => {
  const range = ranges[object.className];
  if (object.className === 'FBUserScore' && object.get('level') === undefined) {
    refuse(Parse.Error.INVALID_VALUE, 'A score needs its level.');
  }
  for (const column of object.dirtyKeys()) {
    const change = object.op(column);
    if (change instanceof Parse.Op.Increment) {
      // The sum is the database's to make, at once, and it keeps it in range.
      const { amount } = change.toJSON();
      if (!object.existed() || object.className !== 'playerdata' || !incrementable.includes(column) ||
          !range[column](Math.abs(amount))) {
        refuse(Parse.Error.INVALID_VALUE, `The ${column} takes no such increment.`);
      }
    } else if (column in range && object.get(column) !== undefined && !range[column](object.get(column))) {
      refuse(Parse.Error.INVALID_VALUE, `The ${column} is out of range.`);
    }
  }
};

/**
 * Keeps every count that an increment makes within 0 and the most of a count. The database adds the increments of two devices
 * one after the other, each to what the other left, so the bound holds however close together they come.
 */
export const keepCountsInRange = (database) => database._client.none(`
  CREATE OR REPLACE FUNCTION glinta_counts_in_range() RETURNS trigger AS $body$ BEGIN
    ${incrementable.map((column) => `NEW."${column}" := CASE WHEN NEW."${column}" < 0 THEN 0
      WHEN NEW."${column}" > ${mostOfACount} THEN ${mostOfACount} ELSE NEW."${column}" END;`).join('\n')}
    RETURN NEW;
  END $body$ LANGUAGE plpgsql;
  DROP TRIGGER IF EXISTS counts_in_range ON "playerdata";
  CREATE TRIGGER counts_in_range BEFORE UPDATE ON "playerdata" FOR EACH ROW EXECUTE FUNCTION glinta_counts_in_range()`);

// An account comes from the social login alone, and its player changes only the name and the profile: nobody signs up, logs
// in or adds a password with a name and a password.
const accountColumns = (isNew) => (isNew ? ['authData'] : ['displayname', 'profile']);

const ownAccountOnly = ({ object, master }) => {
  if (master) return;
  const allowed = accountColumns(!object.existed());
  if (object.dirtyKeys().some((column) => !allowed.includes(column))) {
    refuse(Parse.Error.OPERATION_FORBIDDEN, 'Players log in through the social network, and change only their names.');
  }
  refuseBadTexts(object);
};

// An access list guards a row once it exists. This keeps a player from planting a new one in another's name.
const ownRowsOnly = (socialIdColumn) => async ({ object, user, master }) => {
  if (master) return;
  const account = await user?.fetch({ useMasterKey: true });
  const socialId = account?.get('authData')?.facebook?.id;
  if (!socialId || object.get('userid')?.id !== user.id || object.get(socialIdColumn) !== socialId) {
    refuse(Parse.Error.OPERATION_FORBIDDEN, 'A row must name the player who writes it.');
  }
  refuseBadTexts(object);
  refuseBadNumbers(object);
  const access = new Parse.ACL(user);
  access.setPublicReadAccess(true);
  object.setACL(access);
};

export function cloud() {
  Parse.Cloud.beforeSave(Parse.User, ownAccountOnly);
  Parse.Cloud.beforeSave('playerdata', ownRowsOnly('fbid'));
  Parse.Cloud.beforeSave('FBUserScore', ownRowsOnly('fbID'));
}
