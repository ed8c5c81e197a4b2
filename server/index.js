// Serves the game's back end on the loopback address. `run` and `test` start it, together with its database.

import { randomBytes } from 'node:crypto';
import { createServer } from 'node:http';
import express from 'express';
import { ParseServer } from 'parse-server';
import { FilesAdapter } from 'parse-server/lib/Adapters/Files/FilesAdapter.js';
import postgres from 'parse-server/lib/Adapters/Storage/Postgres/PostgresStorageAdapter.js';
import { largestBody, mount, onlyGameRoutes } from './routes.js';
import { cloud, facebook, forgetTokens } from './rules.js';
import { definitions, keepOneRowEach } from './schema.js';

const host = '127.0.0.1';
const port = Number(process.env.PORT);
const serverURL = `http://${host}:${port}${mount}`;
const secret = () => randomBytes(32).toString('hex');
const database = new postgres.PostgresStorageAdapter({
  uri: 'postgres://glinta@localhost/postgres',
  // In milliseconds: the game's finds take a few; one that runs longer is stopped, whether or not its client still waits.
  databaseOptions: { host: process.env.DATABASE_SOCKETS, statement_timeout: 5000 },
});

// Requests from one address in a minute, past which the server answers 429. The game logs in once a launch, and writes once a
// request; a first login on a new device uploads every level played, one at a time.
const perMinute = (name, count) => {
  const value = Number(process.env[name] ?? count);
  if (!Number.isSafeInteger(value) || value < 1) throw new Error(`${name} is a number of requests.`);
  return value;
};
const rateLimit = [
  { requestPath: '/users', requestMethods: ['POST'], requestCount: perMinute('GLINTA_LOGINS_PER_MINUTE', 20) },
  { requestPath: '/*path', requestMethods: ['POST', 'PUT'], requestCount: perMinute('GLINTA_WRITES_PER_MINUTE', 2400) },
].map((limit) => ({ ...limit, requestTimeWindow: 60_000, errorResponseMessage: 'Too many requests; try again in a minute.' }));

// One short line for each error, without the request's values or a stack, which would let every refused request fill the log.
const longestLogLine = 120;
const loggerAdapter = {
  log(level, message, ...details) {
    if (level !== 'error') return;
    const cause = details.find((detail) => typeof detail?.message === 'string')?.message ?? '';
    console.error(`error: ${`${String(message).trim()} ${cause}`.trim().split('\n')[0].slice(0, longestLogLine)}`);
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
  cloud,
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
  rateLimit,
  // These lines would quote the user who fired a trigger, session token included.
  logLevels: { triggerAfter: 'silent', triggerBeforeSuccess: 'silent', triggerBeforeError: 'silent' },
});
await parse.start();

const app = express();
// A web server on this computer that serves other computers names each client's address in X-Forwarded-For. The rate
// limits let the requests of this computer itself through.
app.set('trust proxy', 'loopback');
app.use(onlyGameRoutes);
app.use(mount, parse.app);
// In milliseconds. A connection that says nothing, or a request that comes in slowly, is closed after a few seconds, so that
// thousands of them hold no room that other players need.
const server = createServer(
  { headersTimeout: 5000, requestTimeout: 10_000, keepAliveTimeout: 5000, connectionsCheckingInterval: 1000 },
  app,
);
server.setTimeout(5000);
await new Promise((listening) => server.listen(port, host, listening));

await keepOneRowEach(database);
await forgetTokens(database);

console.log(`Serving ${serverURL}/`);
