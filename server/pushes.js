// A device pushes what it changed of its counts as increments, and sends a push again until it hears the answer. One whose
// answer was lost after the database had added it (a time-out, a reset connection, a game killed while it waited) must not
// count twice: the push carries an id, and the server remembers for a while the ids that it has added for each progress row,
// which belongs to one player. A push that comes again adds nothing, and is answered with the counts as they are now. A push
// that was refused or failed is not remembered, so that it is refused or added when it comes again.

import { isIncrement, mount } from './routes.js';

export const pushIdHeader = 'X-Glinta-Push-Id';
// The game makes each id of 128 random bits, in hexadecimal.
const pushId = /^[0-9a-f]{32}$/;
const progressRow = new RegExp(`^${mount}/classes/playerdata/([A-Za-z0-9]{10})/?$`);
// Far longer than a device waits to send a push again, which it does at its next launch.
const kept = '90 days';

export const rememberPushes = (database) => database._client.none(`
  CREATE TABLE IF NOT EXISTS glinta_pushes (
    row_id text NOT NULL, push_id text NOT NULL, made_at timestamptz NOT NULL DEFAULT now(), PRIMARY KEY (row_id, push_id))`);

// The pushes to one row take their turns, so that a push sent again while the server still adds its first try waits for it.
const turns = new Map();
const takeTurn = (row, response) => {
  const before = turns.get(row) ?? Promise.resolve();
  let end;
  const mine = new Promise((resolve) => {
    end = resolve;
  });
  const last = before.then(() => mine);
  turns.set(row, last);
  response.once('close', () => {
    end();
    if (turns.get(row) === last) turns.delete(row);
  });
  return before;
};

const refuse = (response) =>
  response.status(400).json({ code: Parse.Error.INVALID_JSON, error: 'The game sends no such push.' });

/** Adds each push of counts once, however often it comes; `database` is the server's own. */
export const oncePerPush = (database) => (request, response, next) => {
  const id = request.get(pushIdHeader);
  if (id === undefined) return next();
  const row = request.method === 'PUT' && progressRow.exec(request.path)?.[1];
  if (!row || !pushId.test(id)) return refuse(response);
  takeTurn(row, response).then(async () => {
    const made = await database._client.oneOrNone(
      'SELECT 1 FROM glinta_pushes WHERE row_id = $1 AND push_id = $2', [row, id]);
    const answer = response.json.bind(response);
    if (made) {
      // What the push set goes through the server's checks again, which also make sure that it is the owner who asks.
      const counts = Object.keys(request.body).filter((column) => isIncrement(request.body[column]));
      for (const column of counts) delete request.body[column];
      response.json = (body) => {
        if (response.statusCode >= 300 || typeof body?.updatedAt !== 'string') return answer(body);
        new Parse.Query('playerdata').get(row, { useMasterKey: true }).then(
          (now) => answer({ ...body, ...Object.fromEntries(counts.map((column) => [column, now.get(column)])) }),
          () => response.status(500).json({ code: Parse.Error.INTERNAL_SERVER_ERROR, error: 'The server failed.' }));
      };
    } else {
      response.json = (body) => {
        if (response.statusCode >= 300 || typeof body?.updatedAt !== 'string') return answer(body);
        // The push is added: its answer goes even should the id not be kept, which matters only if the answer is lost.
        database._client.none(
          `INSERT INTO glinta_pushes (row_id, push_id) VALUES ($1, $2) ON CONFLICT DO NOTHING;
           DELETE FROM glinta_pushes WHERE row_id = $1 AND made_at < now() - interval '${kept}'`, [row, id])
          .catch((error) => console.error(`error: a push was added but not remembered: ${error.message}`))
          .finally(() => answer(body));
      };
    }
    next();
  }).catch(next);
};
