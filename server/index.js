// Serves the game's back end on the loopback address. `run` and `test` start it, together with its database.

import { AsyncLocalStorage } from 'node:async_hooks';
import { randomBytes } from 'node:crypto';
import { createServer } from 'node:http';
import express from 'express';
import { ParseServer } from 'parse-server';
import { FilesAdapter } from 'parse-server/lib/Adapters/Files/FilesAdapter.js';
import postgres from 'parse-server/lib/Adapters/Storage/Postgres/PostgresStorageAdapter.js';
import { findsOfOthers } from './finds.js';
import { shareOut } from './limits.js';
import { oncePerPush, rememberPushes } from './pushes.js';
import { largestBody, mount, onlyGameRoutes } from './routes.js';
import { cloud, facebook, forgetTokens, keepCountsInRange } from './rules.js';
import { definitions, indexLookUps, keepOneRowEach } from './schema.js';

const host = '127.0.0.1';
const port = Number(process.env.PORT);
const serverURL = `http://${host}:${port}${mount}`;
const secret = () => randomBytes(32).toString('hex');
// In milliseconds: the game's finds take a few; one that runs longer is stopped, whether or not its client still waits, and
// its request is answered with an error.
const statementTimeout = 5000;
const database = new postgres.PostgresStorageAdapter({
  uri: 'postgres://glinta@localhost/postgres',
  databaseOptions: { host: process.env.DATABASE_SOCKETS, statement_timeout: statementTimeout },
});

// One short line for each request at most, without its values or a stack, which would let every refused request fill the
// log. A line outside of any request, as at the start, is written too.
const longestLogLine = 120;
const request = new AsyncLocalStorage();
const logLine = (text, error) => {
  const current = request.getStore();
  // PostgreSQL's code for a statement stopped by its time limit.
  if (current && error?.code === '57014') current.timedOut = true;
  if (current?.logged) return;
  if (current) current.logged = true;
  console.error(`error: ${text.trim().split('\n')[0].slice(0, longestLogLine)}`);
};
const loggerAdapter = {
  log(level, message, ...details) {
    if (level !== 'error') return;
    const cause = details.find((detail) => typeof detail?.message === 'string');
    logLine(`${String(message).trim()} ${cause?.message ?? ''}`, cause);
  },
  query: (options, done) => done?.([]),
};

const parse = new ParseServer({
  appId: 'glintamatch3_vlmr',
  masterKey: secret(),
  maintenanceKey: secret(),
  databaseAdapter: database,
  serverURL,
  mountPath: mount,
  maxUploadSize: largestBody,
  cloud: () => {
    cloud();
    findsOfOthers();
  },
  auth: { facebook },
  schema: { definitions },
  allowClientClassCreation: false,
  enableAnonymousUsers: false,
  // Friends read each other's names through the rows of the leaderboard.
  enforcePrivateUsers: false,
  // A login's answer would otherwise repeat the social token that came with it.
  protectedFields: { _User: { '*': ['authData', 'email'] } },
  protectedFieldsSaveResponseExempt: false,
  // The game stores no files.
  filesAdapter: new FilesAdapter(),
  fileUpload: { enableForAuthenticatedUser: false },
  loggerAdapter,
  // These lines would quote the user who fired a trigger, session token included.
  logLevels: { triggerAfter: 'silent', triggerBeforeSuccess: 'silent', triggerBeforeError: 'silent' },
});
await parse.start();

const app = express();
// A web server on this computer that serves other computers names each client's address in X-Forwarded-For. The limits let
// the requests of this computer itself through.
app.set('trust proxy', 'loopback');
// A request that the database gave up on is answered so, and its client may try again; the server would call it its own
// failure.
app.use((incoming, response, next) => {
  const current = { logged: false, timedOut: false };
  const answer = response.json.bind(response);
  response.json = (body) => {
    if (!current.timedOut || body?.code !== Parse.Error.INTERNAL_SERVER_ERROR) return answer(body);
    response.status(503);
    return answer({ code: Parse.Error.TIMEOUT, error: 'The database took too long; try again.' });
  };
  request.run(current, next);
});
app.use(shareOut);
app.use(onlyGameRoutes(parse.app.get('query parser fn')));
app.use(oncePerPush(database));
app.use(mount, parse.app);
// The end of every request that failed: the server has answered it already, or it is answered here, and never with a stack.
app.use((error, incoming, response, next) => {
  logLine(`${error?.message ?? error}`);
  if (!response.headersSent) response.status(500).json({ code: Parse.Error.INTERNAL_SERVER_ERROR, error: 'The server failed.' });
});
// In milliseconds. A connection that says nothing, or a request that comes in slowly, is closed after a few seconds, so that
// thousands of them hold no room that other players need. A request that is being answered may take as long as the
// database lets it, and then some, so that its client hears why it failed.
const server = createServer(
  { headersTimeout: 5000, requestTimeout: 10_000, keepAliveTimeout: 5000, connectionsCheckingInterval: 1000 },
  app,
);
server.setTimeout(2 * statementTimeout + 5000);
await new Promise((listening, failing) => {
  server.once('error', failing);
  server.listen(port, host, listening);
}).catch((error) => {
  console.error(`The server cannot listen on ${host}:${port}: ${error.code ?? error.message}.`);
  process.exit(1);
});

await keepOneRowEach(database);
await indexLookUps(database);
await forgetTokens(database);
await keepCountsInRange(database);
await rememberPushes(database);

console.log(`Serving ${serverURL}/`);
