// Who may log in, and whose name a row may carry.

import { createHash } from 'node:crypto';

// A profile's id is the first seven bytes of its token's SHA-256, as a decimal number.
const idOf = (token) => BigInt('0x' + createHash('sha256').update(token).digest('hex').slice(0, 14)).toString();

export async function validateAuthData({ id, access_token: token }) {
  if (typeof token !== 'string' || idOf(token) !== id) {
    throw new Parse.Error(Parse.Error.OBJECT_NOT_FOUND, "The token is not this user's.");
  }
}

// An access list guards a row once it exists. This keeps a player from planting a new one in another's name.
const ownRowsOnly = (socialIdColumn) => async ({ object, user, master }) => {
  if (master) return;
  const account = await user?.fetch({ useMasterKey: true });
  const socialId = account?.get('authData')?.facebook?.id;
  if (!socialId || object.get('userid')?.id !== user.id || object.get(socialIdColumn) !== socialId) {
    throw new Parse.Error(Parse.Error.OPERATION_FORBIDDEN, 'A row must name the player who writes it.');
  }
  const access = new Parse.ACL(user);
  access.setPublicReadAccess(true);
  object.setACL(access);
};

export function cloud() {
  Parse.Cloud.beforeSave('playerdata', ownRowsOnly('fbid'));
  Parse.Cloud.beforeSave('FBUserScore', ownRowsOnly('fbID'));
}
